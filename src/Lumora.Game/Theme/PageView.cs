namespace Lumora.Game;

/// <summary>A page or dialog: it blocks what lies under it, and comes to the front when shown. Its title names it.</summary>
public sealed class PageView : BoxView
{
    public PageView(string title, Action? onClose)
    {
        (Name, Visible, CatchesPointer, RaisesWhenShown) = (title, false, true, true);
        this.Fill();
        Title = Label(title).Font(TextSize.Title).Bold().OneLine().Centered();
        CloseButton = Kit.CloseButton(onClose);
        CloseButton.Visible = onClose is not null;
        Backdrop = Add(Scenery(null));
    }

    public TextView Title { get; }
    public ButtonView CloseButton { get; }
    public ImageView Backdrop { get; }
}
