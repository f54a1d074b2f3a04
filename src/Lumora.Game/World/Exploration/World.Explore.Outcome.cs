/*
 * Carries out the choice that ExploreChoose stored in explore_choose_index, once its wait has run.
 * ChooseResult takes the cost and the property change, then PlayResult ends the event, pays,
 * fights, plays a special rule or moves on to another event. The result, property and reward
 * columns of explore_get are read by that same index, so index and event must stay unchanged
 * during the wait. The team, goods and quality helpers also serve the special events.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// Resolving a choice, and the reward columns.
public partial class World
{
    /// <summary>The chance in percent that a found artefact has the lower of the city's two qualities.</summary>
    private const int LesserArtefactChance = 70;

    /// <summary>The experience of the world that any choice but a plain exit brings.</summary>
    private const int ExperienceBase = 60, ExperiencePerChapter = 20;

    /// <summary>
    /// Used in place of the amount in the reward column, which is ignored for seeds.
    /// </summary>
    private const int SeedsFound = 5;
    private const int SecondsPerMinute = 60;

    private void ChooseResult()
    {
        // ExploreChoose refuses presses while this is set, so it is cleared before a follow-up
        // event can open the page again.
        isChoiceMade = false;
        var result = Numbers.IntAt(explore_get.Result_Type, explore_choose_index);
        var requirement = EventRequirement.Of(explore_get);
        if (explore_get.Limit_Consume == 1 && result != ChoiceResult.Leave)
            requirement.Consume();
        // This runs for a plain exit too. The column needs a part for each choice on offer, or the
        // index runs past its end.
        ChangeProperty(explore_get.Reward_Property.Split('&')[explore_choose_index]);

        // Hidden before the result plays, because a follow-up event shows this same page and a
        // later Hide would close it.
        explore_page.Hide();
        PlayResult(result, requirement.Amount);
        // In a city whose Number is 3 this brings 60 + 20 * 3 = 120.
        if (result != ChoiceResult.Leave)
            gameRes.PropertyChange(PersonalProperty.Experience, ExperienceBase + ExperiencePerChapter * city_get.Number);
        ShowExploreTip();
    }

    /// <summary>
    /// The requirement's amount serves as the level of the monsters in a fight and is handed on to
    /// the special events.
    /// </summary>
    private void PlayResult(int result, int amount)
    {
        switch (result)
        {
            case ChoiceResult.Leave:
                break;
            case ChoiceResult.Reward:
                ChooseReward();
                break;
            case ChoiceResult.Special:
                PlaySpecialEvent(amount);
                break;
            case ChoiceResult.Fight:
                FightInEvent(explore_get.Monster, BattleMode.Explore, () => amount);
                break;
            default:
                // A result outside the named cases is the id of the next event. NextEvent takes it
                // instead of drawing and resets it to 0 once the event is found.
                explore_next_id = result;
                ExploreResult();
                break;
        }
    }

    /// <summary>The part holds the property's index plus 1, or 0 for none, and the change.</summary>
    private static void ChangeProperty(string part)
    {
        // The numbers 3 and 10 add 10 to the property at index 2. A leading 0, or fewer than two
        // numbers, matches nothing and changes nothing.
        if (Numbers.Ints(part) is [var property and not 0, var change, ..])
            gameRes.PropertyChange(property - 1, change);
    }

    /// <summary>
    /// The three columns are read at the same choice index, so one choice can pay up to three
    /// rewards.
    /// </summary>
    private void ChooseReward()
    {
        ThreeReward(explore_get.Reward_1);
        ThreeReward(explore_get.Reward_2);
        ThreeReward(explore_get.Reward_3);
    }

    private void ThreeReward(string reward)
    {
        var (kind, itemId, amount) = EventReward.Of(reward, explore_choose_index);
        switch (kind)
        {
            case EventRewardKind.Gold:
                gameRes.GoldChange(amount);
                Main.TipTextShow($"获得 灵石x{amount}");
                break;
            case EventRewardKind.Diamond:
                gameRes.DiamondChange(amount);
                Main.TipTextShow($"获得 极品灵石x{amount}");
                break;
            case EventRewardKind.Injury:
                // The amount is in minutes and is the same for each role, whatever its realm.
                InjureTeam(_ => amount);
                break;
            case EventRewardKind.Item:
                FindGoods(itemId, amount);
                break;
            case EventRewardKind.Artefact:
                FindArtefact();
                break;
            case EventRewardKind.BreakthroughPill:
                // The item follows the city's Limit_star, and the id and amount in the column are
                // ignored.
                FindGoods(RealmItem(city_get.Limit_star, RealmGood.BreakthroughPill), 1);
                break;
            case EventRewardKind.ExperiencePill:
                FindGoods(RealmItem(city_get.Limit_star, RealmGood.ExperiencePill), 1);
                break;
            case EventRewardKind.Seeds:
                FindGoods(RealmItem(city_get.Limit_star, RealmGood.Seed), SeedsFound);
                break;
            case EventRewardKind.ElementMaterial:
                // The last material, the demonic one, is never found.
                FindGoods(Dice.Pick(weaponMakeNatureMaterial[..^1]), amount);
                break;
        }
    }

    private static void FindGoods(int id, int amount)
    {
        Main.StorageAddItem(id, amount);
        Main.TipTextShow($"获得 {ItemNameSearch(id)}x{amount}");
    }

    private static void FindArtefact() => Main.StorageAddWeapon(0, RollQuality(city_get.Fall_Quality, LesserArtefactChance));

    /// <summary>
    /// The pair lists the lower quality first. With a chance of 70, a roll of 70 takes the first
    /// number and 71 the second.
    /// </summary>
    private static int RollQuality(string pair, int chanceOfFirst) =>
        Numbers.IntAt(pair, Dice.Percent() <= chanceOfFirst ? 0 : 1);

    /// <summary>
    /// CureTimeAdd takes the role's place in the roster and a time in seconds, so 30 minutes are
    /// passed as 1800.
    /// </summary>
    private static void InjureTeam(Func<Train, int> minutes) =>
        AffectTeam("队伍中的角色全部受到重伤", (role, realm) => CureTimeAdd(gameRole.IndexOf(role), minutes(realm) * SecondsPerMinute));

    /// <summary>Changes each fielded role in the roster, tells the player and saves.</summary>
    private static void AffectTeam(string message, Action<GameRole, Train> change)
    {
        // The roster entry is looked up by ID and Number together, and the change is made on that
        // entry. A member without a roster entry or a realm row is skipped.
        foreach (var member in Battle.battleGroup_us.Select(entry => entry.group_role))
        {
            if (gameRole.Find(role => role.ID == member.ID && role.Number == member.Number) is { } fielded
                && FindTrain(fielded.Star) is { } realm)
            {
                change(fielded, realm);
            }
        }
        Main.TipTextShow(message);
        // Saved once after the loop, so a change passed in here need not save for itself.
        RoleSet();
    }
}
