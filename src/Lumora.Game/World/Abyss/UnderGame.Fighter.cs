namespace Lumora.Game;

// The team as one fighter, and the formations and potions that strengthen it.
public partial class UnderGame
{
    private const int HealthFormation = 0, DefenceFormation = 1, AttackFormation = 2, ShieldFormation = 3;
    private const float PotionShare = 0.05f;

    /// <summary>Divides the team's summed attributes into the fighter's.</summary>
    public static int under_game_us_multiple = 25;

    public static int under_us_ES_HP_now, under_us_HP_now, under_us_ATK_now, under_us_DEF_now;

    /// <summary>Full shield and health, and base attack and defence.</summary>
    public static int under_us_ES_HP_sum, under_us_HP_sum, under_us_ATK_sum, under_us_DEF_sum;

    /// <summary>The percent gained so far from each kind of formation.</summary>
    public static int[] under_game_buff_quality = new int[4];

    public static readonly string[] under_buff_name = ["生命阵盘", "防御阵盘", "法力阵盘", "护盾阵盘"];

    public static readonly string[] under_buff_quality_name = PlateTier.Names;

    /// <summary>By a formation's grade: its weight in the draw, and the percent that it adds.</summary>
    public static readonly int[] under_buff_quality_PR = PlateTier.Weights, under_buff_add = [0, 5, 10, 15, 20, 25];

    /// <summary>Applies a formation of kind <paramref name="index"/> that adds <paramref name="num"/> percent.</summary>
    public static void UnderGameBuffAdd(int index, int num)
    {
        void Raise(ref int value) => value = PercentOf(value, 100 + num);
        switch (index)
        {
            case HealthFormation:
                Raise(ref under_us_HP_sum);
                Raise(ref under_us_HP_now);
                break;
            case DefenceFormation:
                Raise(ref under_us_DEF_sum);
                Raise(ref under_us_DEF_now);
                break;
            case AttackFormation:
                Raise(ref under_us_ATK_now);
                break;
            case ShieldFormation:
                Raise(ref under_us_ES_HP_now);
                break;
        }
        under_game_update = true;
    }

    private static void FormFighter()
    {
        static int Share(Func<Battle.BattleAt, long> attribute) =>
            (int)(Battle.battleGroup_us.Sum(member => attribute(member.battleAt)) / under_game_us_multiple);

        // The shield comes from the shields' defence, not from their points.
        under_us_ES_HP_now = under_us_ES_HP_sum = Share(member => member.ES_DEF);
        under_us_HP_now = under_us_HP_sum = Share(member => member.HP);
        under_us_ATK_now = under_us_ATK_sum = Share(member => member.ATK);
        under_us_DEF_now = under_us_DEF_sum = Share(member => member.DEF);
    }

    /// <summary>A potion may heal beyond full health.</summary>
    private static void UnderGameMedCure()
    {
        if (under_game_med < 1)
            return;
        under_game_med--;
        under_us_HP_now += (int)(under_us_HP_sum * PotionShare);
        under_game_update = true;
    }

    private static int PercentOf(int value, int percent) => int.CreateSaturating((long)value * percent / 100);
}
