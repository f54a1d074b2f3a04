/*
 * Drives a disc around a walled room through real stage frames and checks its bounces, its trigger
 * contacts and its pause while hidden. The constructor builds a fresh room for each test; a test
 * then sets the disc's velocity and lets Frames move it. Expected positions rest on 60 frames
 * carrying the disc once its velocity.
 */
using System.Numerics;

namespace Lumora.Platform.Tests;

public class PhysicsTests : StageTest
{
    private const float Speed = 700;

    private readonly Node room, ball;
    private readonly PhysicsField field;
    private readonly PhysicsBody disc;

    /// <summary>A disc in the middle of a closed room, 400 across.</summary>
    public PhysicsTests()
    {
        room = Stage.Root.Add(new Node());
        field = room.Attach(new PhysicsField());
        // Inner wall faces lie at 200, so a disc of radius 10 turns back when its centre reaches
        // 190; the test's bound of 195 leaves 5 to spare.
        foreach (var side in (int[])[-210, 210])
        {
            field.AddBox(room.Add(new Node().Size(20, 440).At(side, 0)));
            field.AddBox(room.Add(new Node().Size(440, 20).At(0, side)));
        }
        disc = field.AddDisc(ball = room.Add(new Node()), radius: 10);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(45)]
    [InlineData(70)]
    public void ADiscKeepsItsSpeedAndItsSlantAndStaysInTheRoom(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        disc.Velocity = new Vector2(sin, cos) * Speed;
        for (var frame = 0; frame < 3600; frame++)
        {
            Frames(1);
            Assert.True(Vector2.LessThanAll(Vector2.Abs(ball.Position), new Vector2(195)), $"Left the room at {ball.Position}");
        }
        Assert.Equal(Speed, disc.Velocity.Length(), tolerance: 0.1);
        // Side walls flip the sign of X, so only its size can be compared.
        Assert.Equal(Speed * sin, Math.Abs(disc.Velocity.X), tolerance: 5);
    }

    [Fact]
    public void ATriggerReportsEachPassUntilItsNodeIsRemoved()
    {
        var passes = new List<Node>();
        var gate = room.Add(new Node().Size(40).At(100, 0));
        field.AddBox(gate, isTrigger: true).OnContact = passes.Add;
        // In 60 frames the disc covers 380: 190 to the wall and 190 back, crossing the gate at 80
        // to 120 twice.
        disc.Velocity = new Vector2(380, 0);
        Frames(60);
        Assert.Equal([ball, ball], passes);

        gate.Remove();
        // Another 1520 of travel would cross the gate four more times.
        Frames(240);
        Assert.Equal(2, passes.Count);
    }

    [Fact]
    public void AHiddenFieldStandsStill()
    {
        disc.Velocity = new Vector2(100, 0);
        room.Hide();
        Frames(60);
        room.Show();
        Frames(60);
        // Had the hidden frames counted, 200 of travel would end at 180 after a bounce.
        Assert.Equal(100, ball.Position.X, tolerance: 3);
    }
}
