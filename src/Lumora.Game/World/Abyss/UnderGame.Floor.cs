/*
 * Deals the floor numbered under_game_floor when UnderGame.Update finds under_game_start set.
 * BuildFloor fills the list with empty records, then overwrites randomly picked ones with the
 * kinds in that floor's row of game_floor_set. NewTile makes each record, scaling monsters from
 * the fighter's stats, so StartRun must have formed the fighter first.
 */
namespace Lumora.Game;

// Dealing a floor's tiles.
public partial class UnderGame
{
    private const string MaterialsPerTile = "3";
    private const int StrengthSpread = 10;

    public static int under_game_sum = TileBoard.Side * TileBoard.Side;

    /// <summary>The middle of a monster's strength, in percent of the fighter's.</summary>
    public static int under_enemy_multiple = 60;

    /// <summary>One <see cref="AbyssTile"/> record for each tile of the floor.</summary>
    public static List<List<string>> under_game_groud = [];

    private readonly int[] game_material = [.. Enumerable.Range(304001, 6), .. Enumerable.Range(305001, 8)];

    /// <summary>How many tiles each floor (row) places of each kind (column).</summary>
    private readonly int[,] game_floor_set =
    {
        { 0, 0, 5, 0, 1, 1, 4, 2, 1 },
        { 0, 0, 5, 0, 1, 1, 4, 2, 1 },
        { 0, 0, 5, 0, 1, 1, 4, 2, 1 },
        { 0, 0, 5, 0, 1, 1, 4, 2, 1 },
        { 0, 0, 4, 1, 1, 0, 4, 2, 1 },
    };

    private void BuildFloor()
    {
        under_game_start = false;
        under_game_groud.Clear();
        for (var position = 0; position < under_game_sum; position++)
            under_game_groud.Add(NewTile(AbyssTile.Empty));

        var free = Enumerable.Range(0, under_game_sum).ToList();
        // The column number is itself the AbyssTile code: on the first floor, column 2 places 5
        // monsters and the row fills 14 tiles in all.
        for (var kind = 0; kind < game_floor_set.GetLength(1); kind++)
        {
            for (var placed = 0; placed < game_floor_set[under_game_floor, kind]; placed++)
            {
                var position = Dice.Pick(free);
                under_game_groud[position] = NewTile($"{kind}");
                // Without this, a later draw could overwrite the tile and lose, for example, the
                // only key.
                free.Remove(position);
            }
        }

        Ground_content.Deal<UnderGameGround>(under_game_sum);
        game_page.Show();
        game_close_page.Hide();
        under_game_key = 0;
        // The shield refills on each floor, while health carries over.
        under_us_ES_HP_now = under_us_ES_HP_sum;
        under_game_update = true;
    }

    private List<string> NewTile(string kind)
    {
        var (parameter, value) = kind switch
        {
            AbyssTile.Monster => (AbyssTile.Unused, MonsterOf(DrawStrength())),
            AbyssTile.Lord => (AbyssTile.Unused, MonsterOf(100)),
            AbyssTile.Material => ($"{Dice.Pick(game_material)}", MaterialsPerTile),
            AbyssTile.Formation => ($"{Dice.Range(0, under_buff_name.Length)}", $"{Weighted.Index(under_buff_quality_PR)}"),
            _ => (AbyssTile.Unused, AbyssTile.Unused),
        };
        return [AbyssTile.FaceDown, kind, parameter, value];
    }

    private static int DrawStrength() => under_enemy_multiple + Dice.Range(-StrengthSpread, StrengthSpread);

    /// <summary>
    /// Health and defence formations raise these full values and so strengthen the monsters of
    /// later floors too. An attack formation raises only the current attack, which is not read
    /// here.
    /// </summary>
    private static string MonsterOf(int percent) => new AbyssMonster(
        PercentOf(under_us_HP_sum, percent),
        PercentOf(under_us_ATK_sum, percent),
        PercentOf(under_us_DEF_sum, percent)).ToString();
}
