using nkast.Aether.Physics2D.Dynamics;

namespace Lumora.Platform;

/// <summary>
/// A plane without gravity or friction, on which discs rebound from boxes. A body lies at its node's
/// <see cref="Node.Position"/>, so the nodes must be centred in the field. It steps only while it is shown and a disc moves.
/// </summary>
public sealed class PhysicsField : Component
{
    private const float StepSeconds = 1f / Stage.StepsPerSecond;

    private readonly World world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly List<PhysicsBody> bodies = [];
    private readonly Queue<(PhysicsBody Body, Node Other)> contacts = [];

    /// <summary>The field that a node lies in.</summary>
    public static PhysicsField Around(Node node) =>
        node.SelfAndAncestors().Select(part => part.GetComponent<PhysicsField>()).OfType<PhysicsField>().First();

    /// <summary>A box that stays put, of the node's own width and height. Discs pass through a trigger.</summary>
    public PhysicsBody AddBox(Node node, bool isTrigger = false)
    {
        var size = PhysicsBody.ToMetres(new Vector2(node.Width!.Value, node.Height!.Value));
        var body = world.CreateBody(PhysicsBody.ToMetres(node.Position));
        body.CreateRectangle(size.X, size.Y, 1, default).IsSensor = isTrigger;
        return Bind(node, body);
    }

    /// <summary>A disc that carries its node along, and loses no speed in a rebound.</summary>
    public PhysicsBody AddDisc(Node node, float radius)
    {
        var body = world.CreateBody(PhysicsBody.ToMetres(node.Position), 0, BodyType.Dynamic);
        var fixture = body.CreateCircle(radius / PhysicsBody.UnitsPerMetre, 1);
        (fixture.Restitution, fixture.Friction) = (1, 0);
        (body.FixedRotation, body.SleepingAllowed) = (true, false);
        return Bind(node, body);
    }

    protected internal override void FixedUpdate()
    {
        if (!bodies.Exists(body => body.IsMoving))
            return;

        FollowNodes();
        world.Step(StepSeconds);
        foreach (var body in bodies)
            body.FinishStep();

        // The world is locked during its step, so the callbacks wait until now.
        while (contacts.TryDequeue(out var contact))
            contact.Body.OnContact?.Invoke(contact.Other);
    }

    protected override void Update()
    {
        foreach (var body in bodies)
            body.CarryNode(Stage.Current.StepProgress);
    }

    private PhysicsBody Bind(Node node, Body body)
    {
        var bound = new PhysicsBody(node, body);
        body.Tag = node;
        body.OnCollision += (_, other, _) =>
        {
            contacts.Enqueue((bound, (Node)other.Body.Tag));
            return true;
        };
        bodies.Add(bound);
        return bound;
    }

    /// <summary>A removed node takes its body with it, and a hidden node's body is out of play.</summary>
    private void FollowNodes()
    {
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            var (node, body) = (bodies[i].Node, bodies[i].Inner);
            body.Enabled = node.IsShown;
            if (!node.IsRemoved)
                continue;
            world.Remove(body);
            bodies.RemoveAt(i);
        }
    }
}
