using static Lumora.Game.Database;

namespace Lumora.Game;

// The mining game: one launch of a flying sword, which takes material from each stone that it passes through.
public partial class World
{
    /// <summary>The columns of <see cref="mountain_result"/> and of <see cref="mountainRandomMaterial"/>.</summary>
    public const int StoneItem = 0, StoneAmount = 1;

    /// <summary>The item id of a stone that holds nothing.</summary>
    public const int EmptyRock = 0;

    private const int StoneCount = 35, EmptyRockChance = 25, MiningRealm = 11, MiningSeconds = 60;

    /// <summary>Set up a new game.</summary>
    public static bool mountain_init;

    /// <summary>The time is up, or the sword has touched the bottom.</summary>
    public static bool mountain_end;

    /// <summary>For each stone, its material and the amount left.</summary>
    public static int[,] mountain_result = new int[StoneCount, 2];

    /// <summary>The game's <see cref="Haul"/>.</summary>
    public static List<List<int>> mountain_get = [];

    public static int mountain_result_multiple = 10;

    /// <summary>Seconds left of the mining game, 0 when none is running. The clock counts them down.</summary>
    public static int mountain_time;

    private static void MountainPageOpen()
    {
        if (Protagonist.Star < MiningRealm)
            Main.TipTextShow("化神中期开启");
        else if (gameLevel.Game_Mountain_Times <= 0)
            Main.TipTextShow("今日次数已用完");
        else
        {
            gameLevel.GameMountainTimesChange(gameLevel.Game_Mountain_Times - 1);
            mountain_init = true;
        }
    }

    private void MountainInit()
    {
        if (mountain_init)
            SetUpMining();
        if (mountain_end)
            EndMining();
    }

    private void SetUpMining()
    {
        mountain_init = false;
        mountain_time = 0;
        mountain_get.Clear();
        for (var stone = 0; stone < StoneCount; stone++)
            (mountain_result[stone, StoneItem], mountain_result[stone, StoneAmount]) = DrawStone();
        mountain_stones.Deal<StoneDataShow>(StoneCount);

        mountain_inf.Text = "";
        TimeController.ShowMiningEntries();
        ShowMiningPhase(MiningPhase.Aiming);
        mountain_sword.Rest();
        mountain_page.Show();
    }

    private static (int Item, int Amount) DrawStone()
    {
        if (Dice.Percent() <= EmptyRockChance)
            return (EmptyRock, 0);
        var row = Dice.Range(0, mountainRandomMaterial.GetLength(0));
        return (mountainRandomMaterial[row, StoneItem], mountainRandomMaterial[row, StoneAmount] * mountain_result_multiple);
    }

    private void MountainStart()
    {
        ShowMiningPhase(MiningPhase.Flying);
        mountain_time = MiningSeconds;
        mountain_sword.StartGame();
    }

    private void EndMining()
    {
        mountain_end = false;
        mountain_time = 0;
        mountain_inf.Text = "已获得材料：\n" + Haul.Describe(mountain_get, "x");
        Haul.Grant(mountain_get);
        mountain_get.Clear();
        ShowMiningPhase(MiningPhase.Ended);
    }

    private void MountainClose() => mountain_page.Hide();
}
