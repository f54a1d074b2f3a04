/*
 * Shows one bed as locked, empty or planted. The constructor builds the parts for all three states
 * on top of each other, and Draw switches them by visibility, picture and style. DrawPlants then
 * sizes the herbs by their age.
 */
namespace Lumora.Game;

/// <summary>A bed of the garden: the herbs that grow in it, their label and the pick button.</summary>
internal sealed class PlotView : Node
{
    private const float BedHeight = 166;

    /// <summary>A herb starts at this share of its size, and fills out until it is so many years old.</summary>
    private const float SeedlingScale = 0.7f, FullGrownYears = 200;

    /// <summary>Where each plant is rooted and its full size, the back row first.</summary>
    private static readonly (float X, float Y, float Side)[] Clump = [(-56, 6, 70), (56, 6, 70), (0, -12, 104)];

    /// <summary>
    /// One image for each entry of Clump, in the same order, because DrawPlants pairs them by
    /// position.
    /// </summary>
    private readonly ImageView[] plants = [.. Clump.Select(_ => Picture())];
    private readonly ImageView soil, garden_med_bg;
    private readonly TextView garden_med_name, garden_med_year;
    private readonly Node padlock, signboard;
    private readonly ButtonView pick;

    public PlotView(int plot, Action onPress, Action onPick)
    {
        // The signboard and the quality frame share this spot, and Draw shows one or the other.
        var label = Overlay(
            signboard = Overlay().On(Styles.Card with { Fill = Palette.Paper }).Fill(),
            garden_med_bg = Frame(),
            Column(garden_med_name = LabelLine(), garden_med_year = LabelLine().Bold()).Gap(-3).Pad(10, 4).Middle());
        var bed = Pressable(onPress,
            soil = Picture().Size(220, 130).At(0, -6),
            Overlay(plants).Fill(),
            padlock = Icon("lock", 44).At(0, 6),
            label.Wide(104).Bottom());
        pick = Pressable(onPick, Label("采摘").Font(TextSize.Small).Bold());
        this.Tall(BedHeight);
        Add(Overlay(bed.Named(plot).Fill()).Named("plot").Fill());
        // Laid beside the bed instead of inside it, so picking has a press of its own.
        Add(Overlay(pick.Named(plot).Size(Space.ControlHeight)).Named("pick").Bottom().Right());
    }

    public void Draw(bool unlocked, int herbId, int years)
    {
        // A locked bed counts as unplanted, whatever herb is passed.
        var planted = unlocked && herbId != 0;
        soil.Source = planted ? "Garden/Sown" : unlocked ? "Garden/Plot" : "Garden/Fallow";
        padlock.Visible = !unlocked;
        // An empty unlocked bed shows the button too, only dimmed, and GardenMedPick answers that
        // press with a hint.
        pick.Visible = unlocked;
        pick.Style = planted ? Styles.Medallion : Styles.Well with { Radius = Styles.Medallion.Radius };
        pick.Caption.Color = planted ? Palette.Jade : Palette.SoftInk.WithAlpha(0.6f);
        signboard.Visible = !planted;
        garden_med_bg.Visible = garden_med_year.Visible = planted;
        garden_med_year.Text = $"{years}年";
        DrawPlants(planted ? Pictures.Item(herbId) : null, years);
        if (!planted)
        {
            garden_med_name.Text = unlocked ? "点击种植" : ColorTag.Blue("点击解锁");
        }
        else if (Database.FindItem(herbId) is { } item)
        {
            garden_med_bg.Source = Pictures.Quality(item.Quality);
            garden_med_name.Text = item.Name;
        }
    }

    private static TextView LabelLine() => Label().Font(TextSize.Small).OneLine().Centered();

    private void DrawPlants(string? picture, int years)
    {
        // Growth is logarithmic, fast at first: 1 year gives 0.7, 14 years about 0.85, 200 or more
        // give 1. The lower clamp keeps 0 years from reaching the logarithm.
        var scale = float.Lerp(SeedlingScale, 1, MathF.Log(Math.Clamp(years, 1, FullGrownYears), FullGrownYears));
        // The offset shrinks with the plant to keep its foot near its root: the front one sits at
        // -12 + 36.4 = 24.4 when full grown, and at about 13.5 as a seedling.
        foreach (var (plant, (x, y, side)) in plants.Zip(Clump))
            plant.Size(side * scale).At(x, y + side * scale * 0.35f).Middle().Source = picture;
    }
}
