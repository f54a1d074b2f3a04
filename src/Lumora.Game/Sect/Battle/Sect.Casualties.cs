using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Sect
{
    /// <summary>The <c>type</c> values of <see cref="BattleHurt"/>.</summary>
    public const int LightLosses = 0, HeavyLosses = 1;

    /// <summary>Wounds each healthy disciple with a small chance. The caller saves.</summary>
    public static void BattleHurt(int type)
    {
        int chance = type switch { LightLosses => 1, HeavyLosses => 2, _ => 0 };
        int total = 0;
        for (int realm = 0; realm < RealmCount; realm++)
        {
            int wounded = Enumerable.Range(0, gameSect.Sect_People[realm]).Count(_ => Dice.Percent() <= chance);
            gameSect.Sect_People[realm] -= wounded;
            gameSect.Sect_hurt_People[realm] += wounded;
            total += wounded;
        }
        Main.TipTextShow($"战斗伤员：{total}人");
    }
}
