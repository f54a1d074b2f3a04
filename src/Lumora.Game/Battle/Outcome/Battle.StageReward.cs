/*
 * Pays what a monster group yields: gold, experience, listed drops and two extra rolls. After a
 * won battle ClearStage moves the main line on where that is due and then pays through
 * MalineBattleReward. That method can also be called directly to pay a group several times. The
 * Pay methods add to one message, which becomes the toast for that round.
 */
using System.Text;
using static Lumora.Game.Database;

namespace Lumora.Game;

// What a monster group pays, whether it was fought or swept.
public partial class Battle
{
    /// <summary>The <c>type</c> values of <see cref="MalineBattleReward"/>. A first clear makes its drops certain.</summary>
    public const int OrdinaryReward = 0, FirstClearReward = 1;

    /// <summary>Pays the reward of a monster group <paramref name="times"/> times over, with a toast for each.</summary>
    public static void MalineBattleReward(int id, int times, int type)
    {
        // Each round rolls its drops anew, and a count of zero or less pays nothing.
        for (int paid = 0; paid < times; paid++)
        {
            var message = new StringBuilder("获得:");
            if (FindGroup(id) is { } group)
            {
                PayGold(group, message);
                PayExperience(group, message);
                PayListedDrops(group, certain: type == FirstClearReward, message);
                RollDrop(group.Skill_Fall, SkillRandomGet);
                RollDrop(group.Material_Fall, MaterialRandomGet);
            }
            Main.TipTextShow(message.ToString());
        }
    }

    /// <summary>Pays for a beaten group, and moves the main line on if it was the next stage.</summary>
    private static void ClearStage(int id)
    {
        // Groups of other kinds neither pay nor advance anything here.
        if (FindGroup(id) is not { Type: StageKind.Main } group)
            return;
        // Only the stage the player has reached moves the main line, so beating an earlier one
        // again pays without advancing.
        if (group.Mainline == gameLevel.Game_Mainline && group.Order == gameLevel.Game_Mainline_Order)
            AdvanceMainline(group);
        MalineBattleReward(id, 1, OrdinaryReward);
    }

    private static void AdvanceMainline(MonsterGroup cleared)
    {
        // Within a chapter only the order rises. The chapter's last stage opens the next chapter
        // at order 1 and pays a first-clear reward, on top of the ordinary one that ClearStage
        // pays afterwards.
        if (cleared.Order < StagesPerChapter)
        {
            gameLevel.GameMainlineOrderChange(cleared.Order + 1);
            return;
        }
        gameLevel.GameMainlineChange(1);
        gameLevel.GameMainlineOrderChange(1);
        MalineBattleReward(cleared.ID, 1, FirstClearReward);
    }

    private static void PayGold(MonsterGroup group, StringBuilder message)
    {
        if (group.Gold <= 0)
            return;
        // The cast drops the fraction: with a factor of 1.5, 75 gold pays 112.
        int gold = (int)(goldBuff[gameLevel.Gold_Buff] * group.Gold);
        gameRes.GoldChange(gold);
        message.Append($"{gold}灵石 ");
    }

    private static void PayExperience(MonsterGroup group, StringBuilder message)
    {
        if (group.Exp <= 0)
            return;
        // Each role in the team gets the full amount, not a share. The sum is made as a long and
        // saturates, so experience stops at the largest int instead of turning negative.
        foreach (var role in gameRole.Where(role => battleGroup_us.Exists(member => member.group_role.Number == role.Number)))
            role.Exp = int.CreateSaturating((long)role.Exp + group.Exp);
        message.Append($"{group.Exp}修为 ");
        RoleSet();
    }

    private static void PayListedDrops(MonsterGroup group, bool certain, StringBuilder message)
    {
        string[] ids = group.Reward_ID.Split('|');
        for (int i = 0; i < ids.Length; i++)
        {
            // The word null marks an empty slot. It is skipped rather than removed, because i also
            // picks the matching chance and amount.
            if (ids[i] == "null")
                continue;
            int roll = Dice.Percent();
            // A chance equal to the roll still drops: 30 succeeds on a roll of 30 and fails on 31.
            // On a first clear the roll counts as 1, so any chance from 1 up succeeds and 0 still
            // gives nothing.
            if (Numbers.IntAt(group.Reward_PR, i) < (certain ? 1 : roll))
                continue;
            int id = Numbers.Int(ids[i]);
            // One column serves both kinds of drop: the amount for items, the quality for weapons.
            int amountOrQuality = Numbers.IntAt(group.Reward_Num_Quality, i);
            if (group.Reward_Type != DropKind.Items)
            {
                Log.Info($"掉落武器随机值 = {(certain ? 1 : roll)}");
                Main.StorageAddWeapon(id, amountOrQuality);
                continue;
            }
            Main.StorageAddItem(id, amountOrQuality);
            // An id without an item entry is still put into storage, but isn't named in the toast.
            if (FindItem(id) is { } item)
                message.Append($"{item.Name}x{amountOrQuality}");
        }
    }

    /// <param name="fall">"argument|chance".</param>
    private static void RollDrop(string fall, Action<int> grant)
    {
        // Succeeds on the same terms as a listed drop, with the chance in the second field and the
        // argument for grant in the first. A first clear doesn't make this roll certain.
        if (Numbers.IntAt(fall, 1) >= Dice.Percent())
            grant(Numbers.IntAt(fall, 0));
    }
}
