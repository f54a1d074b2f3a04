/*
 * Waits for the opening step, then makes four separate checks, each against the game's state or
 * the features already used, so that a later call skips what is done.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Collects what costs nothing: the notice's gift codes, the lottery, achievements and a title.</summary>
public sealed class RewardsHabit(Player me) : IHabit
{
    private const int OpeningStep = 7;
    private const int DrawCost = 20;
    private static readonly string[] NoticeCodes = ["WENDAO", "YUNYOU"];

    public void Practise()
    {
        if (Party.StepOf(Protagonist) < OpeningStep)
            return;
        // Redeem marks the feature as used with the first code, but this is tested only once, so
        // both codes are entered.
        if (!me.HasUsed(Feature.GiftCode))
            Array.ForEach(NoticeCodes, Redeem);
        if (gameLevel.Game_Activity_Card_Daily == 0)
            DrawLottery();
        // Looks at the achievements anew each round, and so relies on every tap collecting a
        // reward.
        while (Enumerable.Range(0, Achievement.Count).Any(index => new Achievement(index).RewardWaits))
        {
            me.Open("成就", "成就");
            me.Tap("领取");
            me.Used(Feature.Achievements);
        }
        if (gameLevel.Game_User_Title < 0 && gameLevel.Title.Contains(1))
        {
            me.FromHub("称号", "佩戴");
            me.Used(Feature.Title);
        }
    }

    private void Redeem(string code)
    {
        me.FromHub("设置", "礼包码");
        me.Type(code);
        me.Tap("兑换");
        me.Used(Feature.GiftCode);
    }

    private void DrawLottery()
    {
        me.FromHub("活动", "每日积分");
        while (gameRes.Activity >= DrawCost)
        {
            me.Tap("抽奖");
            me.Used(Feature.Lottery);
        }
    }
}
