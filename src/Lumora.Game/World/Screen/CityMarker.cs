/*
 * Shows one place of the atlas as a pressable picture with a caption. Create places the button and
 * attaches the component, Start fills in what the database knows of the id, and Update refreshes
 * the lock every frame.
 */
namespace Lumora.Game;

/// <summary>A place on a realm map, named with its id. It is faint, under a lock, until the player may enter.</summary>
public sealed class CityMarker(int id) : Component
{
    private readonly ImageView picture = Picture().Size(160, 140);
    private readonly ImageView padlock = Icon("lock", 26);
    private readonly TextView caption = Label().Light().OneLine();
    private Database.World? place;

    public static Node Create(Atlas.Site site, Action onPress)
    {
        var marker = new CityMarker(site.ID);
        var sign = Row(marker.padlock, marker.caption).Gap(Space.Tight).On(Styles.Dark).Pad(Space.Gap, 3).At(0, -86);
        // Site 100, at pixel (260, 1700) of the map, lands at (-460, -740) from its centre.
        var button = Pressable(onPress, marker.picture, sign).Size(170, 210).Named(site.ID).At(site.Position.X, site.Position.Y);
        button.Attach(marker);
        return button;
    }

    protected override void Start()
    {
        place = Database.FindWorld(id);
        // An id without a row in the database leaves no marker on the map.
        Node.Visible = place is not null;
        if (place is null)
            return;
        picture.Source = Atlas.Marker(place);
        caption.Text = place.Name;
        caption.Color = place.Type == PlaceType.Dungeon ? Palette.PaleGold : Palette.Card;
    }

    protected override void Update()
    {
        padlock.Visible = place is not null && !(World.HasReached(place) && World.IsStrongEnoughFor(place));
        // Only the look changes: a locked place still calls onPress.
        picture.Opacity = padlock.Visible ? 0.7f : 1;
    }
}
