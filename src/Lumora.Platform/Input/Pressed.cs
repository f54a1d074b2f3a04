namespace Lumora.Platform;

/// <summary>The button that was pressed last; a handler that serves several buttons tells them apart by name.</summary>
public static class Pressed
{
    public static Node Node { get; internal set; } = null!;

    /// <summary>Where on the canvas it was pressed.</summary>
    public static Vector2 Point { get; internal set; }

    public static string Name => Node.Name;

    /// <summary>The name of a button that is named by a number.</summary>
    public static int Index => int.Parse(Name);
}
