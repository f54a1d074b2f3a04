namespace Lumora.Game;

/// <summary>Makes a portrait hop when its slot asks for it. The portrait is named by side and slot: "us0", "enemy4".</summary>
public sealed class RoleMove : Component
{
    private const float Height = 40;
    private const float SecondsUp = 0.2f, SecondsDown = 0.15f;

    private string role_name = "";
    private Vector2 role_origin_position;
    private Job? roleImage_tweener;

    protected override void Awake() => (role_name, role_origin_position) = (Node.Name, Node.Position);

    protected override void FixedUpdate()
    {
        bool ours = role_name.StartsWith("us", StringComparison.Ordinal);
        int[] requests = ours ? Battle.Role_us_image_move : Battle.Role_enemy_image_move;
        int slot = role_name[^1] - '0';
        if (requests[slot] != 1)
            return;
        requests[slot] = 0;
        roleImage_tweener?.Cancel();
        roleImage_tweener = Node.MoveTo(Node.Position + new Vector2(0, Height), SecondsUp, Land);
    }

    /// <summary>Always back to the ground, even after a hop that began in the air.</summary>
    private void Land() => roleImage_tweener = Node.MoveTo(role_origin_position, SecondsDown);
}
