using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    private const float RevealSeconds = 0.45f;

    private PageView employ_page = null!;
    private ImageView employ_quality = null!, employ_photo = null!, employ_egg_photo = null!;
    private TextView employ_name = null!, employ_egg_name = null!;
    private TextView employ_SS_times = null!, employ_puppet_times = null!;
    private Node employ_normal_free = null!, employ_halo = null!, employ_puppet_lock = null!;
    private ToggleView employ_auto_reslove = null!;
    private DropDownView employ_puppet_dropdown = null!;
    private ButtonView employ_puppet_button = null!;

    private void BuildEmployPage()
    {
        employ_page = ScenePage("招募", "Backdrop/Recruit", EmployPageClose, Column(
            EmployPurse(),
            EmployAltar().Grow(),
            Panel(
                Row(
                    DrawsOf("道侣", EmployNormal, EmployHigh, $"{NormalFateCost}姻缘", $"{HighFateCost}姻缘"),
                    DrawsOf("灵兽蛋", EmployNormalEgg, EmployHighEgg, $"{NormalGrassCost}诱妖草", $"{HighGrassCost}诱妖草"))
                    .Gap(24),
                employ_SS_times = Note().OneLine().Centered(),
                Section("傀儡"),
                Row(
                    employ_puppet_dropdown = DropDown([]).Named("soul").Grow(),
                    PuppetDraw().Grow()).Gap(24),
                employ_puppet_times = Note().OneLine().Centered(),
                Divider(),
                Row(
                    employ_auto_reslove = Toggle("自动化为魂灵"),
                    Note("招到的道侣、傀儡改为获得其魂灵；\n高级招募的极佳、天才资质仍会保留。").Grow()).Gap(28)).Gap(8))
            .Gap(Space.Tight).Pad(Space.Gap).Fill());
        HubEntries.Recruit.Bind(EmployPageOpen);
    }

    private Node EmployPurse() => DarkCard(Row(
        Column(
            Row(Icon("friend", 28), main_employ_yinyuan.Light().Font(22).OneLine().Grow()),
            Row(Picture(Pictures.Item(ItemIds.LureGrass)).Size(28), employ_youyao_res.Light().Font(22).OneLine().Grow()))
            .Gap(2).Grow(),
        Row(Icon("diamond", 28), employ_diamond.Light().Font(22).OneLine().Grow()).Gap(Space.Tight).Grow(1.1f),
        QuietButton("兑换", EmployShopPageOpen).Wide(104))).Pad(Space.Margin, 8, 10, 8);

    private Node EmployAltar() => Overlay(
        employ_halo = Overlay().On(new BoxStyle(Palette.PaleGold.WithAlpha(0.5f), 999, Palette.Card, 4)).Size(300).At(0, 50)
            .With(halo => halo.Opacity = 0),
        employ_quality = Frame(
            employ_photo = Picture(),
            employ_egg_photo = Picture().Size(160).At(0, 14),
            employ_egg_name = Label().OneLine().Centered().Bottom().Pad(0, Space.Tight)).Size(268).At(0, 50),
        Overlay(employ_name = Heading().OneLine().Centered()).On(Styles.Panel).Size(330, 56).At(0, -126),
        employ_normal_free = Tag(Label("今日首次普通招募免费").Font(22)).Pad(Space.Margin, 6).Bottom());

    private static Node DrawsOf(string kind, Action normal, Action high, string normalPrice, string highPrice) => Column(
        Section(kind),
        Row(
            DrawButton("普通招募", normalPrice, Styles.Jade, normal),
            DrawButton("高级招募", highPrice, Styles.Primary, high)).Gap(8)).Gap(8).Grow();

    private Node PuppetDraw() => Overlay(
        employ_puppet_button =
            DrawButton("招募傀儡", $"{employDiamondCost}极品灵石+{employSoulCost}魂灵", Styles.Primary, EmployHighPuppet).FillWidth(),
        employ_puppet_lock = Row(Icon("lock"), Label(RealmName(PuppetRealm) + "开启")).Centered().On(Styles.Well).Fill());

    private static ButtonView DrawButton(string caption, string price, BoxStyle ground, Action onPress) =>
        Pressable(onPress, Column(
            Label(caption).Light().Bold().OneLine().Centered(),
            Note(price).Tint(Palette.PaleGold).OneLine().Centered()).Gap(0).FillWidth())
            .On(ground).Pad(Space.Tight, 0).Tall(80).Grow();

    private void ShowOnAltar(int frameQuality, string picture, string name, bool isEgg = false)
    {
        employ_quality.Source = Pictures.Quality(frameQuality);
        employ_photo.Source = isEgg ? null : picture;
        employ_egg_photo.Source = isEgg ? picture : null;
        employ_egg_name.Text = isEgg ? name : "";
        employ_name.Text = name;
    }

    private void RevealDraw()
    {
        DrawEmployCounts();
        employ_quality.Animate(RevealSeconds, progress =>
        {
            (employ_quality.Scale, employ_quality.Opacity) = (float.Lerp(0.5f, 1, progress), progress);
            (employ_halo.Scale, employ_halo.Opacity) = (float.Lerp(0.6f, 1.9f, progress), 1 - progress);
        });
    }

    private void DrawEmployCounts()
    {
        static string Pity(int draws, string kinds) =>
            $"再高级招募{ColorTag.Black($"[{employSSTimesReward - draws}]")}次必出{qualityName[Aptitude.Genius]}资质[{kinds}]";

        DrawGrassCount();
        employ_normal_free.Visible = gameLevel.Game_Employ_Daily_Free == 0;
        employ_SS_times.Text = Pity(gameLevel.Game_SS_Employ_Sum, "道侣、灵兽");
        employ_puppet_times.Text = Pity(gameLevel.Game_Puppet_SS_Employ_Sum, "傀儡");
        employ_puppet_dropdown.Options = [.. roleSoulID.Select(id => $"{ItemNameSearch(id)}:{AmountHeld(id)}/{employSoulCost}")];
    }

    private static void DrawGrassCount() => employ_youyao_res.Text = "诱妖草：" + AmountHeld(ItemIds.LureGrass);
}
