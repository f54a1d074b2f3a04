/*
 * Holds the places for one to five fighters in three sets: our team, monsters and a rival team.
 * FormationOf picks the set by side and opponent, and ByNumber picks the table by head count. The
 * result has one entry per fighter up to the limit, so PlaceFighter uses its length to choose
 * figure sizes as well.
 */
namespace Lumora.Game;

// Where the fighters of a side stand, by their number: slot k takes entry k.
public partial class Battle
{
    private static readonly Vector2 Role_us_pos1 = new(0, -411);
    private static readonly Vector2[] Role_us_pos2 = Abreast(-411, -85, 90);
    private static readonly Vector2[] Role_us_pos3 = Abreast(-411, 0, -175, 175);
    /// <summary>
    /// The first two slots take the middle and the next two the flanks, so the order of the numbers
    /// is the order of slots, not left to right.
    /// </summary>
    private static readonly Vector2[] Role_us_pos4 = Abreast(-411, -85, 90, -260, 266);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Role_us_pos4. The same holds for the other five-fighter tables.
    /// </summary>
    private static readonly Vector2[] Role_us_pos5 = [.. Role_us_pos4, new(0, -112)];

    private static readonly Vector2 Role_enemy_pos1 = new(0, 280);
    private static readonly Vector2[] Role_enemy_pos2 = Abreast(280, -170, 200);
    private static readonly Vector2[] Role_enemy_pos3 = [.. Abreast(240, -170, 200), new(10, 485)];
    private static readonly Vector2[] Role_enemy_pos4 = [.. Abreast(240, -170, 200), .. Abreast(485, -170, 200)];
    private static readonly Vector2[] Role_enemy_pos5 = [.. Role_enemy_pos4, new(0, 380)];

    private static readonly Vector2 Role_enemy_rank_pos1 = new(0, 350);
    private static readonly Vector2[] Role_enemy_rank_pos2 = Abreast(350, -85, 90);
    private static readonly Vector2[] Role_enemy_rank_pos3 = Abreast(350, 0, -175, 175);
    private static readonly Vector2[] Role_enemy_rank_pos4 = Abreast(350, -85, 90, -260, 266);
    private static readonly Vector2[] Role_enemy_rank_pos5 = [.. Role_enemy_rank_pos4, new(0, 580)];

    private static Vector2[] FormationOf(int side)
    {
        if (side == BattleSide.Us)
            return ByNumber(battleGroup_us.Count, [Role_us_pos1], Role_us_pos2, Role_us_pos3, Role_us_pos4, Role_us_pos5);
        if (AgainstMonsters)
        {
            return ByNumber(battle_monster_group.Count,
                [Role_enemy_pos1], Role_enemy_pos2, Role_enemy_pos3, Role_enemy_pos4, Role_enemy_pos5);
        }
        return ByNumber(battleGroup_enemy.Count,
            [Role_enemy_rank_pos1], Role_enemy_rank_pos2, Role_enemy_rank_pos3, Role_enemy_rank_pos4, Role_enemy_rank_pos5);
    }

    /// <summary>
    /// Three fighters take entry 2, the table for three. A count of 0 still gets the table for one,
    /// and a count above SlotsPerSide the table for that limit, which must not exceed the number of
    /// tables passed.
    /// </summary>
    private static Vector2[] ByNumber(int fighters, params Vector2[][] formations) =>
        formations[Math.Clamp(fighters, 1, SlotsPerSide) - 1];

    private static Vector2[] Abreast(float y, params float[] places) => [.. places.Select(x => new Vector2(x, y))];
}
