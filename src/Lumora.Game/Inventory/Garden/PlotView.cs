namespace Lumora.Game;

/// <summary>A bed of the garden, with what grows in it and its pick button.</summary>
internal sealed class PlotView : Node
{
    private readonly ImageView soil, garden_med_bg, herb, padlock;
    private readonly TextView garden_med_name, garden_med_year;
    private readonly ButtonView pick;

    public PlotView(int plot, Action onPress, Action onPick)
    {
        var bed = Pressable(onPress,
            soil = Picture("Garden/Plot").Size(164, 113).At(0, -14),
            padlock = Icon("lock", 48).At(0, 4),
            garden_med_bg = Frame(herb = Picture()).Pad(4).Size(92).Top(),
            garden_med_year = Label().Font(22).Bold().Outlined().OneLine().At(0, -22),
            Overlay(garden_med_name = Label().Font(22).OneLine()).On(Styles.Card).Pad(10, 1).Bottom()).Tall(156);
        pick = Button("采摘", onPick).Named(plot);
        Add(Column(
            Overlay(bed.Named(plot).Fill()).Named("plot"),
            Overlay(pick).Named("pick").Tall(Space.ControlHeight)).Gap(4).Pad(0, 4).Fill());
    }

    public void Draw(bool unlocked, int herbId, int years)
    {
        var planted = unlocked && herbId != 0;
        soil.Opacity = unlocked ? 1 : 0.55f;
        padlock.Visible = !unlocked;
        pick.Visible = unlocked;
        pick.Style = planted ? Styles.Jade : Styles.Well;
        pick.Caption.Color = planted ? Palette.Card : Palette.SoftInk;
        garden_med_bg.Visible = garden_med_year.Visible = planted;
        garden_med_year.Text = $"{years}年";
        if (!planted)
        {
            garden_med_name.Text = unlocked ? "点击种植" : ColorTag.Blue("点击解锁");
        }
        else if (Database.FindItem(herbId) is { } item)
        {
            garden_med_bg.Source = Pictures.Quality(item.Quality);
            herb.Source = Pictures.Item(item.ID);
            garden_med_name.Text = item.Name;
        }
    }
}
