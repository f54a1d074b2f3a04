/*
 * Lays out the season reward page: prizes by place for the top group, one prize for each other
 * group, and the claim button. The amounts come from SeasonPrize, which PaySeasonReward also uses,
 * so the table and the payment agree. DrawSeasonReward later sets the button, its marks and the
 * line above it.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>The marks of an unclaimed reward: on the claim button, and on the way to its page.</summary>
    private readonly Node group_season_red = RedDot(), group_season_entry_red = RedDot();

    private PageView group_season_page = null!;
    private TextView group_season_reward = null!;
    private ButtonView group_season_reward_get = null!;

    /// <summary>
    /// The label for the season's end is stored in TestVrix1 and gets no text here. The lower
    /// groups pass place 1 only to fill the parameter, as SeasonPrize ignores the place below the
    /// top group.
    /// </summary>
    private void BuildSeasonPage() =>
        group_season_page = Dialog("赛季奖励", GroupSeasonRewardClose,
            TestVrix1.season_end_time = Label().Tint(Palette.Cinnabar).Centered(),
            Section(rankGroupName[TopLadderGroup]),
            Column(Enumerable.Range(0, rankGroupSeasonRewardType2.GetLength(0)).Select(PlacePrizeRow)).Gap(4),
            Section("其他段位"),
            Column(Enumerable.Range(0, TopLadderGroup).Reverse()
                .Select(group => SeasonPrizeRow(rankGroupName[group], group, place: 1))).Gap(4),
            Note("新赛季开始时，2000分以上降至1800，1400分以上扣除200，\n1200分以上降至1200。奖励请在下个赛季结束前领取。").Centered(),
            group_season_reward = Label().Bold().Centered(),
            Overlay(group_season_reward_get = PrimaryButton("领取", GroupSeasonRewardGet), group_season_red).Middle());

    private static Node PlacePrizeRow(int band)
    {
        // The first two columns are the band's bounds, both included. Equal bounds name one place,
        // so 1 and 1 give 第1名, while 4 and 10 give 第4至10名. The last band is worded as open-ended.
        var (first, last) = (rankGroupSeasonRewardType2[band, 0], rankGroupSeasonRewardType2[band, 1]);
        bool isLastBand = band == rankGroupSeasonRewardType2.GetLength(0) - 1;
        string places = isLastBand ? $"第{first}名及以后" : first == last ? $"第{first}名" : $"第{first}至{last}名";
        // The band's first place stands for the whole band, as any place within it has the same
        // prize.
        return SeasonPrizeRow(places, TopLadderGroup, first);
    }

    private static Node SeasonPrizeRow(string standing, int group, int place)
    {
        // A standing without a prize shows 0 stones and 0 medals.
        var (stones, medals) = SeasonPrize(group, place).GetValueOrDefault();
        return Row(
            Label(standing).Grow(),
            Icon("diamond", 28), Label($"{stones}极品灵石").Wide(180),
            Icon("medal", 28), Label($"{medals}勋章").Wide(120)).Gap(Space.Tight).On(Styles.Well).Pad(Space.Margin, 0).Tall(44);
    }
}
