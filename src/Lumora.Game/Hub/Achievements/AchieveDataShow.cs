/*
 * Shows one achievement at its current tier and lets the player claim the reward. Start reads the
 * index from the row's name, and the first Update fills in the texts and shows either the claim
 * button or the unreached note. A claim pays out, moves the save to the next tier and raises
 * Main.achieve_init, so that the list is rebuilt with new rows instead of this one being redrawn.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A row of the achievement page, named by its achievement's index. It draws once.</summary>
public sealed class AchieveDataShow : RowTemplate
{
    private int index;
    private bool achieve_update = true;

    private ImageView icon = null!;
    private TextView achieve_name = null!, achieve_inf = null!, achieve_reward = null!, tier = null!;
    private Node achieve_reward_button = null!, unreached = null!;

    public void RewardButton()
    {
        // A second press can land before the rows are rebuilt, and must not claim the next tier.
        var achievement = new Achievement(index);
        if (!achievement.RewardWaits)
            return;
        // The reward is paid and announced before the tier moves, because Reward looks up the
        // saved tier at each call and would afterwards give the next tier's amount.
        gameRes.DiamondChange(achievement.Reward);
        Main.TipTextShow($"获得 {achievement.Reward} 极品灵石");
        gameLevel.AchieveChange(index, achievement.Tier + 1, 0);
        Main.achieve_init = true;
    }

    protected override Node Build() => Card(Row(
        Overlay(icon = Picture().Size(58)).On(Styles.Medallion with { Shadow = false }).Size(84),
        Column(
            Row(achieve_name = Heading(), tier = Note()),
            achieve_inf = Label().Font(22),
            Row(Icon("diamond", 24), achieve_reward = Note().Tint(Palette.Jade)).Gap(4)).Gap(2).Grow(),
        Column(
            achieve_reward_button = Button("领取", RewardButton).On(Styles.Primary).Named("claim"),
            unreached = Note("未达成").Centered()).Wide(120)).Gap(Space.Margin));

    /// <summary>
    /// AchieveInstantiate names the row after the index, so a row named "3" shows achievement 3.
    /// </summary>
    protected override void Start() => index = NameFields()[0];

    protected override void Update()
    {
        if (!achieve_update)
            return;
        achieve_update = false;

        var achievement = new Achievement(index);
        icon.Source = "Icon/" + achievement.Icon;
        achieve_name.Text = achievement.Title;
        // Tiers count from 0, so tier 0 of 3 reads 1/3. A completed achievement has no threshold
        // left to describe, so it must not get a row.
        tier.Text = $"第{achievement.Tier + 1}/{achievement.TierCount}阶";
        achieve_inf.Text = achievement.Description;
        achieve_reward.Text = $"奖励:{achievement.Reward}极品灵石";
        achieve_reward_button.Visible = achievement.RewardWaits;
        unreached.Visible = !achievement.RewardWaits;
    }
}
