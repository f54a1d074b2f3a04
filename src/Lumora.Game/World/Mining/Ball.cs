/*
 * Aims and launches the sword, then leaves its movement to the physics. Rest puts it at the start,
 * the rotate methods aim it and StartGame gives it its velocity. From then on Update turns the
 * picture along the flight, until contact with the bottom wall sets World.mountain_end.
 */
namespace Lumora.Game;

/// <summary>The mining game's flying sword. To the physics it is a small disc.</summary>
public sealed class Ball : Component
{
    private const float TurnDegrees = 5, MostDegrees = 45, Radius = 12;

    /// <summary>Canvas units a second for each point of <see cref="sward_speed"/>.</summary>
    private const float SpeedUnit = 100;

    private static readonly Vector2 StartPoint = new(0, -560);

    private readonly int sward_speed = 5;
    private PhysicsBody sward = null!;
    private bool sward_move_start;
    private Node sights = null!;

    /// <summary>Stands the sword upright at its start, to be aimed.</summary>
    public void Rest()
    {
        sward_move_start = false;
        sward.RestAt(StartPoint);
        Node.Rotation = 0;
        sights.Show();
    }

    public void RotateLeft() => Turn(TurnDegrees);

    public void RotateRight() => Turn(-TurnDegrees);

    public void StartGame()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.Rotation));
        // Rotation 0 flies along +Y and a positive rotation leans towards -X. The speed is 5 * 100
        // = 500, so 0 degrees gives (0, 500) and 45 degrees about (-354, 354).
        sward.Velocity = new Vector2(-sin, cos) * sward_speed * SpeedUnit;
        sward_move_start = true;
        sights.Hide();
    }

    protected override void Awake()
    {
        // Steps 1 to 7 put the dots at offsets 80 to 224, in a line ahead of the sword that turns
        // with it.
        static Node Dot(int step) => Overlay().On(new BoxStyle(Palette.Card, 5, Palette.Cinnabar)).Size(9).At(0, 56 + step * 24);
        sights = Node.Add(new Node(Enumerable.Range(1, 7).Select(Dot)));
        Node.Add(Picture("Mine/Sword").Size(150));
        sward = PhysicsField.Around(Node).AddDisc(Node, Radius);
        // Once set, the flag survives later contacts with other bodies, because |= cannot clear
        // it.
        sward.OnContact = other => World.mountain_end |= other.Name == Wall.Bottom;
    }

    protected override void Update()
    {
        // Reverses the formula in StartGame: a velocity of (-354, 354) gives 45 degrees again.
        // While aiming this must not run, or it would overwrite the angle set by Turn.
        if (sward_move_start)
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-sward.Velocity.X, sward.Velocity.Y));
    }

    private void Turn(float degrees)
    {
        sward_move_start = false;
        Node.Rotation = Math.Clamp(Node.Rotation + degrees, -MostDegrees, MostDegrees);
    }
}
