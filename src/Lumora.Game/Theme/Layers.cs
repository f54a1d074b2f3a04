namespace Lumora.Game;

/// <summary>The four sheets of the scene, back to front.</summary>
public static class Layers
{
    /// <summary>Every page and dialog. Whatever opens last is on top.</summary>
    public static Node Pages { get; private set; } = null!;

    /// <summary>Overlays that block the pages while something is under way.</summary>
    public static Node Waiting { get; private set; } = null!;

    /// <summary>Pages that nothing may cover: the notice, a failed load.</summary>
    public static Node Alerts { get; private set; } = null!;

    public static Node Toasts { get; private set; } = null!;

    public static void Create(Node root)
    {
        Pages = root.Add(new Node().Fill());
        Waiting = root.Add(new Node().Fill());
        Alerts = root.Add(new Node().Fill());
        Toasts = root.Add(new Node().Fill());
    }
}
