/*
 * Plays the events that the reward columns cannot describe. PlayResult calls PlaySpecialEvent with
 * the requirement's amount, and the event's ID selects one action: a fight, a minigame, an omen, a
 * find or a change to the team. The actions draw on the fight, team and goods helpers of the other
 * parts of World. Costs under Limit_Consume are already paid by then, and ChooseResult adds the
 * experience afterwards.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The events whose outcome is a rule of its own.
public partial class World
{
    /// <summary>The training steps that the spirit spring is worth.</summary>
    private const int SpringSteps = 180;

    /// <summary>
    /// The upper bound of FindManual's draw. The ids from the first craft manual up to here need an
    /// item each, as the draw picks a bare number.
    /// </summary>
    private const int LastCraftManual = 101009;

    /// <summary>Plays the open event's own rule; an event that has none just ends.</summary>
    private void PlaySpecialEvent(int amount)
    {
        // The switch only selects the action and runs nothing yet. The amount becomes the
        // monsters' level for the egg nest and the ambush, and the price for the toll.
        Action? play = explore_get.ID switch
        {
            EventIds.GuardianBeast => () => FightAtStageLevel(GuardianGroup),
            EventIds.Sparring or EventIds.BountyHunters or EventIds.Bullies => FightAnotherPlayer,
            EventIds.HerbSlope => () => CollectGame.CollectGameStart(CollectGame.HerbBoard),
            EventIds.OreVein => () => CollectGame.CollectGameStart(CollectGame.OreBoard),
            EventIds.FateOmen => DrawFateOmen,
            EventIds.Auction => AuctionGame.AuctionGameStart,
            EventIds.BuriedArtefact => FindArtefact,
            EventIds.Pedlar => () => market_black_init = true,
            EventIds.SpiritSpring => () => AffectTeam("队伍中的角色修为大幅增加了", (role, _) => BatheInSpring(role)),
            EventIds.EggNest => () => FightForEgg(amount),
            EventIds.Trap => () => InjureTeam(realm => realm.Fail_Time),
            EventIds.Ambush => () => FightInEvent(BanditGroup, BattleMode.Explore, () => amount),
            EventIds.Legacy => InheritLegacy,
            EventIds.Healer => () => AffectTeam("队伍中的所有角色重伤时间减半", (role, _) => role.Cure /= 2),
            EventIds.LuckOmen => DrawLuckOmen,
            EventIds.Toll => () => AnswerToll(amount),
            EventIds.OldManual => FindManual,
            EventIds.Sachet => OpenSachet,
            _ => null,
        };
        play?.Invoke();
    }

    /// <summary>
    /// The arms are tried in order, so a roll of 50 gives 20 fate, 51 to 80 gives 30, and anything
    /// higher gives 50.
    /// </summary>
    private static void DrawFateOmen()
    {
        var (omen, fate) = Dice.Percent() switch
        {
            <= 50 => ("下吉签", 20),
            <= 80 => ("中吉签", 30),
            _ => ("上吉签", 50),
        };
        Main.TipTextShow(omen);
        gameRes.PropertyChange(PersonalProperty.Fate, fate);
    }

    /// <summary>
    /// A roll of 40 or less costs 5 luck, 41 to 80 brings 5, and anything higher brings 10.
    /// </summary>
    private static void DrawLuckOmen()
    {
        var (omen, luck) = Dice.Percent() switch
        {
            <= 40 => ("不会有", -5),
            <= 80 => ("会有", 5),
            _ => ("会有莫大的", 10),
        };
        Main.TipTextShow($"未来一段时日你将[{omen}]好事发生");
        gameRes.PropertyChange(PersonalProperty.Luck, luck);
    }

    /// <summary>
    /// A role without a training step gains nothing. With a Low of 1000 the gain is 1000 * 180 =
    /// 180000, multiplied as a long so that high steps do not overflow an int.
    /// </summary>
    private static void BatheInSpring(GameRole role)
    {
        // Pills can carry a role beyond the cap, and the spring must not take that away.
        if (TrainingStep.Of(role) is { } step)
            role.AddExp((long)step.Low * SpringSteps, Math.Max(step.Cap, role.Exp));
    }

    private static void InheritLegacy()
    {
        FindArtefact();
        // A city with an Event_Strong of 2 gives 100 + 250 * 2 = 600.
        var gold = EventAmount(100, 250);
        gameRes.GoldChange(gold);
        Main.TipTextShow($"获得{gold}灵石");
    }

    /// <summary>
    /// Refusing leads to a fight at the level of the player's stage, not of the toll. The toll is
    /// taken here for the paying choice alone, whereas Limit_Consume would also charge a player who
    /// refuses. Any further choice has no effect.
    /// </summary>
    private void AnswerToll(int toll)
    {
        const int Refuse = 0, Pay = 1;
        if (explore_choose_index == Refuse)
            FightAtStageLevel(BanditGroup);
        else if (explore_choose_index == Pay)
            new EventRequirement(RequirementKind.Gold, 0, toll).Consume();
    }

    private static void FindManual()
    {
        var id = Dice.Between(ItemIds.FirstCraftManual, LastCraftManual);
        Main.StorageAddItem(id, 1);
        Main.TipTextShow("获得功法:" + ItemNameSearch(id));
    }

    /// <summary>
    /// A roll of 50 or less gives 2, 51 to 80 gives 3, and anything higher gives 5.
    /// </summary>
    private static void OpenSachet()
    {
        var count = Dice.Percent() switch
        {
            <= 50 => 2,
            <= 80 => 3,
            _ => 5,
        };
        Main.TipTextShow($"打开获得：诱妖草x{count}");
        Main.StorageAddItem(ItemIds.LureGrass, count);
    }
}
