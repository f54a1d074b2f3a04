namespace Lumora.Platform;

/// <summary>A component that brings its own nodes: a list row, a tile, a toast. It learns what to show from its name.</summary>
public abstract class RowTemplate : Component
{
    protected internal abstract Node Build();

    /// <summary>The integers of the node's name, which are joined by "|".</summary>
    protected int[] NameFields() => Array.ConvertAll(Node.Name.Split('|'), int.Parse);
}
