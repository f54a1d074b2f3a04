namespace Lumora.Game;

/// <summary>One tile of a <see cref="TileBoard"/>: a cover, and under it a framed picture with a caption and an amount.</summary>
public sealed class TileView : ButtonView
{
    private const float Side = 124;

    public TileView(Action onPress) : base(onPress)
    {
        this.On(new BoxStyle(Palette.Ink.WithAlpha(0.45f), 12)).Tall(Side);
        Face = Frame(
            Photo = Picture().Size(72),
            Amount = Label().Font(TextSize.Small).Bold().OneLine().Top().Right(),
            Title = Label().Font(TextSize.Small).Bold().OneLine().Centered().Bottom().FillWidth());

        // A cover's edge is ragged, so the face must not lie under it.
        var underside = Add(Overlay(Face).Fill().Hidden());
        Cover = Add(Picture().With(cover => cover.Fit = Fit.Stretch));
        Cover.VisibleChanged += () => underside.Visible = !Cover.Visible;
    }

    /// <summary>Hide it to turn the tile over.</summary>
    public ImageView Cover { get; }

    /// <summary>The quality frame and all that is in it. Hide it for an empty tile.</summary>
    public ImageView Face { get; }

    public ImageView Photo { get; }
    public TextView Title { get; }
    public TextView Amount { get; }
}
