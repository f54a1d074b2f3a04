namespace Lumora.Game;

/// <summary>Makes a portrait hop when its slot's entry in <paramref name="requests"/> is raised.</summary>
public sealed class RoleMove(int[] requests, int slot) : Component
{
    private const float Height = 40;
    private const float SecondsUp = 0.2f, SecondsDown = 0.15f;

    private Job? roleImage_tweener;

    protected override void FixedUpdate()
    {
        if (requests[slot] != 1)
            return;
        requests[slot] = 0;
        roleImage_tweener?.Cancel();
        roleImage_tweener = Node.MoveTo(Node.Position + new Vector2(0, Height), SecondsUp, Land);
    }

    /// <summary>Always back to the ground, even after a hop that began in the air.</summary>
    private void Land() => roleImage_tweener = Node.MoveTo(Vector2.Zero, SecondsDown);
}
