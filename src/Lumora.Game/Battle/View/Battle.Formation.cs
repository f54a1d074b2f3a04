namespace Lumora.Game;

// Where the fighters of a side stand, by their number: slot k takes entry k.
public partial class Battle
{
    private static readonly Vector2[][] Role_us_pos = TeamFormations(line: -411, fifth: -112);
    private static readonly Vector2[][] Role_enemy_rank_pos = TeamFormations(line: 350, fifth: 580);

    private static readonly Vector2[][] Role_enemy_pos =
    [
        [new(0, 280)],
        [new(-170, 280), new(200, 280)],
        [new(-170, 240), new(200, 240), new(10, 485)],
        [new(-170, 240), new(200, 240), new(-170, 485), new(200, 485)],
        [new(-170, 240), new(200, 240), new(-170, 485), new(200, 485), new(0, 380)],
    ];

    private static Vector2[] FormationOf(int side)
    {
        var (formations, fighters) = side == BattleSide.Us ? (Role_us_pos, battleGroup_us.Count)
            : AgainstMonsters ? (Role_enemy_pos, battle_monster_group.Count)
            : (Role_enemy_rank_pos, battleGroup_enemy.Count);
        return formations[Math.Clamp(fighters, 1, SlotsPerSide) - 1];
    }

    private static Vector2[][] TeamFormations(float line, float fifth)
    {
        Vector2[] Abreast(params float[] places) => [.. places.Select(x => new Vector2(x, line))];
        var four = Abreast(-85, 90, -260, 266);
        return [Abreast(0), Abreast(-85, 90), Abreast(0, -175, 175), four, [.. four, new(0, fifth)]];
    }
}
