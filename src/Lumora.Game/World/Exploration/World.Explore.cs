using static Lumora.Game.Database;

namespace Lumora.Game;

// Setting out from a city, drawing the event, and choosing what to do about it.
public partial class World
{
    private const int ExploreEnergy = 5;
    private const int ExploreSeconds = 3;

    /// <summary>The Type of the events that are drawn; the others only follow another event.</summary>
    private const int DrawnEvent = 0;

    /// <summary>The first explorations of a save, which introduce the kinds of event.</summary>
    public static readonly int[] FirstEvents =
    [
        EventIds.HerbSlope, EventIds.LostChild, EventIds.SpiritSpring, EventIds.OldManual,
        EventIds.OreVein, EventIds.FateOmen, EventIds.Auction,
    ];

    /// <summary>The event being played; null until the first draw of the run.</summary>
    public static Explore explore_get = null!;

    /// <summary>The event to show in place of the next draw; 0 for none.</summary>
    public static int explore_next_id;

    /// <summary>The shown event has no requirement, or the player meets it.</summary>
    public static bool explore_limit_enough;

    private int explore_choose_index;

    /// <summary>A choice's wait is running. Its overlay comes a moment too late to stop a second press.</summary>
    private bool isChoiceMade;

    private static int PlayerLeaning => Karma switch
    {
        >= KarmaThreshold => Leaning.Good,
        <= -KarmaThreshold => Leaning.Evil,
        _ => Leaning.Neutral,
    };

    /// <summary>Scales an amount of an event to the open city.</summary>
    public static int EventAmount(int least, int perStrength) => least + perStrength * city_get.Event_Strong;

    /// <summary>Draws among the events open to the player's leaning and luck; null when there is none.</summary>
    public static Explore? DrawEvent()
    {
        var candidates = ExploreData.FindAll(CanMeet);
        // The roll starts at 0, so the first candidate gains one chance and the last loses one.
        var roll = Dice.Range(0, candidates.Sum(row => row.PR));
        return candidates.Find(row => (roll -= row.PR) <= 0);
    }

    private static bool CanMeet(Explore row)
    {
        if (row.Type != DrawnEvent)
            return false;
        var isLuckyEnough = gameRes.Property[PersonalProperty.Luck] > row.Luck_limit;
        if (row.Kind_limit == Leaning.Neutral)
            return isLuckyEnough || PlayerLeaning != Leaning.Neutral;
        return isLuckyEnough && row.Kind_limit == PlayerLeaning;
    }

    private static string? ExploreRefusal()
    {
        if (Main.StorageUsed > Main.StorageCapacity)
            return "储物已满,请留出空间,或购买更大储物袋";
        if (gameRole.Count > Main.RosterCapacity)
            return "洞府已住满,请留出空间,或购买更大洞府";
        return gameLevel.Game_Explore_Times >= exploreDayTimesSum ? "今日探索次数已满,请明日再来" : null;
    }

    private void ExploreStart()
    {
        if (ExploreRefusal() is { } refusal)
        {
            Main.TipTextShow(refusal);
            return;
        }
        if (!SpendEnergy(ExploreEnergy))
            return;

        TimeController.TimeWaitSlider(ExploreSeconds, "探索中");
        After(ExploreSeconds, ExploreResult);
        gameLevel.GameExploreTimesChange(gameLevel.Game_Explore_Times + 1);
        ShowExploreTimes();
        gameLevel.ExploreSumChange(1);
        gameRes.PropertyChange(PersonalProperty.Luck, 1);
    }

    private void ExploreResult()
    {
        explore_get = NextEvent() ?? explore_get;
        if (explore_get is null)
            return;

        if (explore_get.Luck_limit > 0)
            gameRes.PropertyChange(PersonalProperty.Luck, -explore_get.Luck_limit);
        var requirement = EventRequirement.Of(explore_get);
        explore_limit_enough = requirement.IsMet;
        ShowEvent(requirement);
    }

    private static Explore? NextEvent()
    {
        if (explore_next_id != 0)
        {
            var chained = FindExplore(explore_next_id);
            if (chained is not null)
                explore_next_id = 0;
            return chained;
        }

        var drawn = DrawEvent();
        if (drawn is null || gameLevel.Explore_Sum > FirstEvents.Length)
            return drawn;
        return FindExplore(gameLevel.Explore_Sum > 0 ? FirstEvents[gameLevel.Explore_Sum - 1] : FirstEvents[^1]);
    }

    private void ExploreChoose()
    {
        if (isChoiceMade)
            return;
        explore_choose_index = Pressed.Index;
        if (!explore_limit_enough && explore_choose_index != 0)
        {
            Main.TipTextShow("条件不满足");
            return;
        }

        var choice = EventChoice.AllOf(explore_get)[explore_choose_index];
        ChooseWait(choice.Seconds, choice.WaitText);
    }

    private void ChooseWait(int time, string tip)
    {
        isChoiceMade = true;
        TimeController.TimeWaitSlider(time, tip);
        After(time, ChooseResult);
    }
}
