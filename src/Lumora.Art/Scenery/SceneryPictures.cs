/*
 * Builds the lookup of scenery paintings once, when the class is first used, by pairing a path
 * with a canvas size, a mood and a composing delegate. Catalogue passes each entry to
 * Landscape.Picture with a seed taken from the path, so the path is both the key and the source of
 * the picture's variation. Backdrops, maps and vignettes go through Scene, which adds a final Dry,
 * while pieces to be laid over others go through Cutout without it. The faction war range is
 * composed as one wide painting and entered as upright slices.
 */
namespace Lumora.Art;

/// <summary>Every painted place, by resource path.</summary>
internal static class SceneryPictures
{
    /// <summary>
    /// WarRangeScene spaces its reaches by its own literal 700, with centres at 350, 1050 and so
    /// on. Change the two together, or landmarks and camps drift away from the middle of their
    /// strips.
    /// </summary>
    private const float StripWidth = 700;

    private static readonly SKSize WarRange = new(7000, 1400);
    private static readonly SKSize Page = new(720, 1280);
    private static readonly SKSize Realm = new(1440, 1920);
    private static readonly SKSize Vignette = new(680, 360);
    private static readonly SKSize Marker = new(160, 140);
    private static readonly SKSize Workshop = new(300, 300);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the sizes: above them,
    /// Catalogue would read them as zero by zero. Add throws on a repeated path, which would make
    /// the whole type fail to initialise.
    /// </summary>
    public static IReadOnlyDictionary<string, Painting> All { get; } = Catalogue();

    private static Dictionary<string, Painting> Catalogue()
    {
        var all = new Dictionary<string, Painting>();
        void Cutout(string path, SKSize size, Subject subject) =>
            all.Add(path, Landscape.Picture(size, subject.Mood, SeedOf(path), subject.Compose));
        // Adding delegates keeps their order, so Dry runs on the finished composition. The with
        // expression copies the subject and leaves the shared static one unchanged.
        void Scene(string path, SKSize size, Subject subject) =>
            Cutout(path, size, subject with { Compose = subject.Compose + (land => land.Dry()) });
        void Numbered(Action<string, SKSize, Subject> add, string folder, SKSize size, IEnumerable<Subject> subjects)
        {
            // Numbers count from zero and follow the position in the source list, so the first
            // tower floor is "Tower/0". Inserting or reordering a subject shifts the paths and the
            // seeds of those after it.
            foreach (var (number, subject) in subjects.Index())
                add($"{folder}/{number}", size, subject);
        }

        Scene("Backdrop/Start", Page, new(Mood.Jade, HomeScenes.Start));
        Scene("Backdrop/Hub", Page, new(Mood.Jade, HomeScenes.Hub));
        Scene("Backdrop/Paper", Page, new(Mood.Faint, HomeScenes.Paper));
        Scene("Backdrop/Cave", Page, new(Mood.Jade, HomeScenes.Cave));
        Scene("Backdrop/Workshop", Page, new(Mood.Jade, WorkshopScenes.InCave));
        Scene("Backdrop/SectWorkshop", Page, new(Mood.Jade, WorkshopScenes.InSect));
        Scene("Backdrop/Garden", Page, new(Mood.Spring, HomeScenes.Garden));
        Scene("Backdrop/Recruit", Page, new(Mood.Spirit, HomeScenes.Recruit));
        Scene("Backdrop/Sect", Page, new(Mood.Jade, HomeScenes.Sect));
        Scene("Backdrop/Territory", Page, new(Mood.Jade, TerritoryTiles.CloudSea));
        Scene("Backdrop/FactionWar", Page, new(Mood.Autumn, ChallengeScenes.FactionWar));
        Scene("Backdrop/Mine", Page, new(Mood.Desert, ChallengeScenes.Mine));
        Scene("Backdrop/Abyss", Page, new(Mood.Demonic, ChallengeScenes.Abyss));
        Scene("Backdrop/Tower", Page, new(Mood.Spirit, ChallengeScenes.Tower));
        Scene("Backdrop/Trial", Page, new(Mood.Autumn, ChallengeScenes.Trial));
        Scene("Backdrop/Valley", Page, new(Mood.Spirit, ChallengeScenes.SealedValley));
        Scene("Map/Human", Realm, new(Mood.Spring, RealmMaps.Human));
        Scene("Map/Spirit", Realm, new(Mood.Spirit, RealmMaps.Spirit));
        Numbered(Scene, "Backdrop/Battle", Page, Battlefields.All);
        Numbered(Scene, "Backdrop/City", Page, Cities.All.Select(city => new Subject(city.Mood, city.Scene)));
        Numbered(Scene, "Scene", Vignette, ExplorationScenes.All);
        Numbered(Scene, "BR", Vignette, ChallengeScenes.TrialRings);

        Numbered(Cutout, "Tower", new(680, 200), ChallengeScenes.TowerFloors);
        Numbered(Cutout, "Map/City", Marker, Cities.All.Select(city => MapMarkers.Site(city.Mood, city.Marker)));
        Numbered(Cutout, "Map/Dungeon", Marker, MapMarkers.Dungeons);
        Numbered(Cutout, "Sect/Building", new(220, 180), SectBuildings.All);
        Numbered(Cutout, "Sect/Ground", Marker, TerritoryTiles.Grounds);
        Numbered(Cutout, "Sect/City", Marker, TerritoryTiles.Cities);
        Cutout("Sect/MainCity", Marker, TerritoryTiles.MainCity);
        Numbered(Cutout, "Sect/Fog", Marker, TerritoryTiles.FogShapes);
        Cutout("Sect/0", Marker, TerritoryTiles.Fog);
        Cutout("Sect/Cliff", new(160, 160), new(Mood.Jade, TerritoryTiles.Cliff));
        Cutout("Garden/Fallow", GardenBeds.Size, new(Mood.Spring, GardenBeds.Fallow));
        Cutout("Garden/Plot", GardenBeds.Size, new(Mood.Spring, GardenBeds.Tilled));
        Cutout("Garden/Sown", GardenBeds.Size, new(Mood.Spring, GardenBeds.Sown));
        Cutout("BR/Spring", Marker, new(Mood.Spring, StillLifes.Spring));
        Cutout("Garden/Nest", Marker, new(Mood.Spring, StillLifes.Nest));
        Cutout("Craft/Cauldron", Workshop, new(Mood.Jade, land => StillLifes.Cauldron(land, 150, 280, 1)));
        Cutout("Craft/Forge", Workshop, new(Mood.Jade, StillLifes.Forge));
        Cutout("UI/AppIcon", new(128, 128), new(Mood.Jade, StillLifes.AppIcon));

        // This call bypasses Scene, so WarRangeScene.Paint calls Dry itself. The seed's path is
        // not a key of its own; the strips share this one painting, which lets their edges
        // continue each other.
        var range = Landscape.Picture(WarRange, Mood.Autumn, SeedOf("Map/FactionWar"), WarRangeScene.Paint);
        // 7000 / 700 gives ten strips, numbered 0 to 9.
        for (var strip = 0; strip < WarRange.Width / StripWidth; strip++)
            all.Add($"Map/FactionWar/{strip}", Strip(range, strip * StripWidth));
        return all;
    }

    /// <summary>An upright slice of a painting that is too wide to be kept whole.</summary>
    private static Painting Strip(Painting whole, float left) => new(StripWidth, whole.Height, canvas =>
    {
        canvas.Save();
        // The clip is set before the shift, so it stays fixed to the slice's own canvas while the
        // painting slides beneath it. For strip 3, left is 2100, and x 2100 to 2800 of the whole
        // lands on 0 to 700.
        canvas.ClipRect(SKRect.Create(StripWidth, whole.Height));
        canvas.Translate(-left, 0);
        whole.Paint(canvas);
        canvas.Restore();
    });

    /// <summary>A string's own hash code differs from run to run; a picture must not.</summary>
    private static int SeedOf(string path) => path.Aggregate(0, (seed, letter) => seed * 31 + letter);
}

/// <summary>What to paint, and in which light.</summary>
internal sealed record Subject(Mood Mood, Action<Landscape> Compose);
