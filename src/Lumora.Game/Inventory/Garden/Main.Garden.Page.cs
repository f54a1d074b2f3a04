/*
 * Builds the garden page and its three question dialogs and ties their buttons to the handlers.
 * BuildGardenPage fills the fields below, partly through WateringBoard, so it has to run before
 * the garden is drawn or a dialog opened. After that the handlers show and hide the pages and
 * rewrite the labels kept here.
 */
namespace Lumora.Game;

public partial class Main
{
    private PageView garden_page = null!, garden_water_speed_page = null!;
    private PageView garden_unlock_page = null!, garden_egg_speed_page = null!;
    private TextView garden_med_speed = null!, garden_unlock_inf = null!, garden_egg_speed_inf = null!;
    private ButtonView garden_med_water = null!;
    private PlotView[] gardenPlots = null!;
    private NestView[] gardenNests = null!;

    private void BuildGardenPage()
    {
        // The price table sets how many beds are built, and the plot number is also the row in
        // gameRes.Med.
        gardenPlots = [.. Database.medUnlockDiamond.Select((_, plot) => new PlotView(plot, GardenMedChoose, GardenMedPick))];
        gardenNests = [.. Enumerable.Range(0, 2).Select(slot => new NestView(slot, GardenEggChoose, GardenEggSpeedPageOpen))];
        garden_page = ScenePage("药园", "Backdrop/Garden", GardenPageClose, Column(
            WateringBoard(),
            Spacer(),
            Grid(columns: 3, gardenPlots).Gap(Space.Tight),
            Grid(columns: 2, gardenNests)).Pad(Space.Margin).Fill());

        garden_water_speed_page = GardenQuestion("浇水", GardenWaterSpeedPageClose, GardenWater,
            Label("浇一次水可保8小时湿润，其间每过1小时，园中灵药便增长一次年份，离线也照常生长。"));
        // The label is kept in a field because GardenMedChoose writes the plot's price into it
        // before the dialog opens.
        garden_unlock_page = GardenQuestion("解锁药田", GardenUnlockPageClose, GardenMedUnlock, garden_unlock_inf = Label());
        garden_egg_speed_page =
            GardenQuestion("加速孵化", GardenEggSpeedPageClose, GardenEggSpeedConfirm, garden_egg_speed_inf = Label());
        HubEntries.Garden.Bind(GardenPageOpen);
    }

    private StackView WateringBoard() => Panel(Row(
        Column(
            garden_med_speed = Label().OneLine(),
            TimeController.time_manor_text.Font(22).Tint(Palette.Jade).OneLine(),
            Note("年份越久的灵药，能炼越高阶的丹").OneLine()).Gap(2).Grow(),
        garden_med_water = PrimaryButton("浇水", GardenWaterSpeedPageOpen).Wide(140)));

    /// <summary>
    /// Confirming leaves the closing to onConfirm, so a refused payment can keep the question on
    /// screen.
    /// </summary>
    private static PageView GardenQuestion(string title, Action onCancel, Action onConfirm, TextView question) =>
        Dialog(title, onCancel,
            question.Centered().Pad(Space.Margin, 24),
            Row(QuietButton("取消", onCancel).Size(200, 68), PrimaryButton("确定", onConfirm)).Gap(24).Centered());
}
