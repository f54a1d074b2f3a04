namespace Lumora.Playtest;

/// <summary>Carries a headless game's presses and frames to its stage. Benchmarks and fault trials listen in here.</summary>
public class Driver
{
    /// <summary>Called when the stage is made, before its scene is built.</summary>
    public virtual void Launched(HeadlessGame game) { }

    public virtual void Press(HeadlessGame game, Vector2 point)
    {
        game.Stage.Pointer.Down(point);
        game.Stage.Pointer.Up(point);
    }

    public virtual void RunFrame(HeadlessGame game) => game.Stage.RunFrame();
}
