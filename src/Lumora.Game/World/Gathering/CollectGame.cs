using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The gathering board: a few of its tiles hide herbs or ore, and closing it pays what was uncovered.</summary>
public partial class CollectGame : Component
{
    public const int HerbBoard = 0, OreBoard = 1;

    /// <summary>The fields of a tile record.</summary>
    public const int TileType = 0, TileContent = 1, TileAmount = 2, TileYears = 3;

    /// <summary>The contents that are not item ids.</summary>
    public const int Nothing = 0, SpiritStones = 1;

    private const int RewardContent = 0, RewardAmount = 1, RewardYears = 2;

    public static int collect_game_sum = TileBoard.Side * TileBoard.Side;

    /// <summary>Build a new board of <see cref="collect_game_type"/>.</summary>
    public static bool collect_game_start;

    /// <summary>Redraw the reward text.</summary>
    public static bool collect_game_update;

    public static int collect_game_type;

    /// <summary>One record a tile: board type, content, amount, age in years.</summary>
    public static List<List<int>> collect_game_groud = [];

    /// <summary>What has been found, in order of first find: content, amount, age in years.</summary>
    public static List<List<int>> collect_game_reward = [];

    /// <summary>The number of filled tiles stays below the maximum.</summary>
    private readonly int game_reward_min = 6, game_reward_max = 10;

    /// <summary>The weights of spirit stones, iron and element materials on an ore board.</summary>
    private readonly int[] game_PR_3 = [65, 25, 10];

    private readonly int game_basic_gold = 100, game_basic_iron = 5, game_basic_nature = 2;
    private readonly int game_iron = ItemIds.DarkIron;
    private readonly int[] game_nature = weaponMakeNatureMaterial;

    /// <summary>The herb and its age, by the city's quality.</summary>
    private readonly int[] game_med = [201001, 201002, 201003, 201004, 201005, 201006, 201007, 201008];
    private readonly int[] game_med_year = [8, 16, 60, 120, 180, 300, 500, 1000];

    public static void CollectGameStart(int type)
    {
        collect_game_type = type;
        collect_game_start = true;
    }

    /// <summary>Adds an uncovered tile's content to the rewards.</summary>
    public static void Gather(List<int> tile)
    {
        if (tile[TileContent] == Nothing)
            return;
        if (collect_game_reward.Find(reward => reward[RewardContent] == tile[TileContent]) is { } earlier)
            earlier[RewardAmount] += tile[TileAmount];
        else
            collect_game_reward.Add([tile[TileContent], tile[TileAmount], tile[TileYears]]);
        collect_game_update = true;
    }

    public static string? ContentName(int content) => content == SpiritStones ? "灵石" : FindItem(content)?.Name;

    protected override void Awake() => BuildPage();

    protected override void Update()
    {
        if (collect_game_start)
            BuildBoard();
        if (collect_game_update)
            ShowRewards();
    }

    private void BuildBoard()
    {
        collect_game_start = false;
        collect_game_reward.Clear();
        collect_game_groud.Clear();
        for (var position = 0; position < collect_game_sum; position++)
            collect_game_groud.Add([collect_game_type, Nothing, 0, 0]);

        var quality = Numbers.IntAt(World.city_get.Fall_Quality, 0);
        var free = Enumerable.Range(0, collect_game_sum).ToList();
        for (var left = Dice.Range(game_reward_min, game_reward_max); left > 0; left--)
        {
            var position = Dice.Pick(free);
            free.Remove(position);
            var (content, amount, years) = DrawFind(quality);
            collect_game_groud[position] = [collect_game_type, content, amount, years];
        }

        ShowBoard();
        collect_game_update = true;
    }

    private (int Content, int Amount, int Years) DrawFind(int quality)
    {
        if (collect_game_type == HerbBoard)
            return (game_med[quality], 1, game_med_year[quality]);
        return Weighted.Index(game_PR_3) switch
        {
            0 => (SpiritStones, game_basic_gold * (quality + 1), 0),
            1 => (game_iron, game_basic_iron * (quality + 2), 0),
            _ => (Dice.Pick(game_nature), game_basic_nature * (quality + 3), 0),
        };
    }

    private void ShowRewards()
    {
        collect_game_update = false;
        game_reward.Text = "当前已获得奖励：\n" + string.Concat(collect_game_reward.Select(reward =>
            ContentName(reward[RewardContent]) is { } name ? $"{name} x {reward[RewardAmount]}\n" : ""));
    }

    private void CollectGameClose()
    {
        // The rewards stay listed until the next board, so only an open board may pay them.
        if (!game_page.Visible)
            return;
        game_page.Hide();
        foreach (var reward in collect_game_reward)
            Pay(reward[RewardContent], reward[RewardAmount], reward[RewardYears]);
    }

    private static void Pay(int content, int amount, int years)
    {
        if (content == SpiritStones)
            gameRes.GoldChange(amount);
        else if (years == 0)
            Main.StorageAddItem(content, amount);
        else
        {
            for (var herb = 0; herb < amount; herb++)
                Main.StorageAddItem(content, 1, years);
        }
    }
}
