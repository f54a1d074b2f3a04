namespace Lumora.Game;

/// <summary>An artefact's picture in its quality frame, or a plus where one is still to be chosen.</summary>
public sealed class ArtefactFrame : BoxView
{
    private readonly ImageView frame;
    private readonly ImageView picture = Picture();
    private readonly Node plus = Label("＋").Font(44).Tint(Palette.Gold);

    public ArtefactFrame(float side)
    {
        this.Size(side);
        frame = Add(Frame(picture, plus));
    }

    public void Draw(Database.GameItem? artefact, string emptyFrame)
    {
        frame.Source = artefact is null ? emptyFrame : Pictures.Quality(artefact.Quality);
        picture.Source = artefact is null ? null : Pictures.Weapon(artefact.ID);
        plus.Visible = artefact is null;
    }
}
