using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Fights on along the main line until beaten, or until a breakthrough is due.</summary>
public sealed class MainLineHabit(Player me) : IHabit
{
    public Patience Patience { get; } = new(me, defeatsPerVisit: 2);

    /// <summary>Opens the stages of the city where the player is. False when the game would refuse for want of room.</summary>
    public static bool OpenStages(Player me)
    {
        if (Main.StorageUsed > Main.StorageCapacity || gameRole.Count > Main.RosterCapacity || !me.EnterTown())
            return false;
        me.Tap("主线");
        return true;
    }

    public void Practise()
    {
        var city = Road.Frontier;
        bool CanGoOn() => Patience.Holds && gameLevel.Game_Mainline == city.Number;

        if (!CanGoOn() || !OpenStages(me) || Road.Here != city)
            return;
        while (CanGoOn() && me.HasEnergy(city.Energy))
        {
            me.Tap(Road.StageRow(city.Number, gameLevel.Game_Mainline_Order));
            var won = Patience.Fight();
            me.Used(Feature.Stage);
            if (me.Page == "评价有礼")
                me.Tap("去评价", "领取");
            if (won && Protagonist.Cure == 0 && BreakthroughHabit.IsReady(Protagonist))
                return;
        }
    }
}
