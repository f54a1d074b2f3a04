namespace Lumora.Platform;

/// <summary>The button that was pressed last; a handler that serves several buttons tells them apart by name.</summary>
public static class Pressed
{
    public static Node Node { get; internal set; } = null!;

    public static string Name => Node.Name;

    /// <summary>The name of a button that is named by a number.</summary>
    public static int Index => int.Parse(Name);
}
