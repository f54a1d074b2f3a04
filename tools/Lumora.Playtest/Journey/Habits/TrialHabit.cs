using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Plays one blood trial a day, pressing straight on to the central tower; a run may take more than one visit.</summary>
public sealed class TrialHabit(Player me) : IHabit
{
    private const int OpeningStep = 5;
    private const string Page = "血禁试炼";

    private static bool IsUnderWay => gameBR.BR_Day_Times == TrialRun.UnderWay;

    public void Practise()
    {
        if (Party.StepOf(Protagonist) < OpeningStep || (gameBR.BR_Daily > 0 && !IsUnderWay))
            return;
        me.OpenWorld();
        me.Tap(Page, IsUnderWay ? "继续试炼" : "开始试炼");
        while (IsUnderWay && (me.HasTime || me.Page != Page))
        {
            if (me.IsInBattle)
                me.WatchBattle();
            else if (me.Page != Page)
                me.TapTheOnlyButton();
            else if (!me.TryTap("前进"))
                me.Tap("探索");
        }
        me.Used(Feature.Trial);
    }
}
