namespace Lumora.Game;

/// <summary>An edge of the mining field, from which the sword rebounds.</summary>
public sealed class Wall : Component
{
    /// <summary>The name of the wall that ends the game.</summary>
    public const string Bottom = "bottom";

    public static Node Of(Node node) => node.With(wall => wall.Attach(new Wall()));

    protected override void Start() => PhysicsField.Around(Node).AddBox(Node);
}
