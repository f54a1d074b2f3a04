using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Lumora.Platform;

/// <summary>A node's body in a <see cref="PhysicsField"/>.</summary>
public sealed class PhysicsBody
{
    /// <summary>
    /// The solver lets nothing rebound at under a metre a second, and moves nothing over two metres a step. At this
    /// scale even a glancing blow rebounds, and the top speed is 1000 units a second.
    /// </summary>
    internal const float UnitsPerMetre = 10;

    private Vector2 previous, current;
    private float speed;

    internal PhysicsBody(Node node, Body inner) => (Node, Inner, previous, current) = (node, inner, node.Position, node.Position);

    /// <summary>Called with the other node each time this body begins to touch or overlap another.</summary>
    public Action<Node>? OnContact { get; set; }

    /// <summary>A disc's velocity, in canvas units a second.</summary>
    public Vector2 Velocity
    {
        get => ToUnits(Inner.LinearVelocity);
        set => (Inner.LinearVelocity, speed) = (ToMetres(value), value.Length());
    }

    internal Node Node { get; }
    internal Body Inner { get; }
    internal bool IsMoving => speed > 0 && Node.IsShown;

    /// <summary>Stops a disc and puts it down at a point of the field.</summary>
    public void RestAt(Vector2 point)
    {
        Velocity = Vector2.Zero;
        Inner.Position = ToMetres(point);
        Node.Position = previous = current = point;
    }

    internal static Metres ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    internal void FinishStep()
    {
        if (!IsMoving)
            return;
        (previous, current) = (current, ToUnits(Inner.Position));

        // Meeting two boxes at once gains or loses a little, which would add up over a long flight.
        if (Velocity != Vector2.Zero)
            Inner.LinearVelocity = ToMetres(Vector2.Normalize(Velocity) * speed);
    }

    /// <summary>There are more frames than steps; a node placed between its last two steps moves without a stutter.</summary>
    internal void CarryNode(float stepProgress)
    {
        if (IsMoving)
            Node.Position = Vector2.Lerp(previous, current, stepProgress);
    }

    private static Vector2 ToUnits(Metres metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;
}
