/*
 * Paints the small emblem that stands for each city on the map, every one a short run of calls on
 * a Landscape with fixed positions. The drawings share a space roughly 160 wide, centred near x
 * 80, with the ground at about y 124. HumanCities.All and SpiritCities.All hand these methods to
 * their City records as the Marker delegate, so each must keep the signature that takes one
 * Landscape. Paint goes down in call order: whatever is further off comes first, and what follows
 * covers it.
 */
namespace Lumora.Art;

/// <summary>What stands on each city's site on the map; see <see cref="MapMarkers"/>.</summary>
internal static class CityMarkers
{
    public static void FarmTown(Landscape land)
    {
        land.House(106, 106, 66, Pigment.Straw);
        land.Willow(34, 116, 92);
        land.House(88, 126, 72, Pigment.Straw);
    }

    public static void Ferry(Landscape land)
    {
        // The water goes first, so that the pavilion and the bridge stand on it rather than under
        // it.
        land.Pool(88, 120, 54, 12);
        land.Pavilion(56, 108, 84, Pigment.Slate);
        land.Bridge(104, 126, 80);
    }

    public static void MapleCity(Landscape land)
    {
        land.Tree(40, 106, 72, Palette.Cinnabar);
        land.Tree(122, 106, 66, land.Mood.Leaf);
        land.Citadel(80, 124, Pigment.Slate, 2);
    }

    public static void CliffVillage(Landscape land)
    {
        land.Crag(90, 12, 54, 124, 0.75f);
        land.House(104, 84, 56, Pigment.Jade);
        // Climbs from the ground at y 122 to (104, 84), exactly the foot of the upper house, so
        // the two have to be moved together.
        land.Stairs(92, 122, 104, 84, 12);
        land.House(52, 122, 70, Pigment.Jade);
    }

    public static void DesertPass(Landscape land)
    {
        land.Banner(26, 102, 54, Palette.Cinnabar);
        land.Banner(126, 102, 54, Palette.Cinnabar);
        land.Citadel(80, 124, Pigment.Timber, 1);
    }

    public static void Harbour(Landscape land)
    {
        land.Pool(84, 118, 58, 14);
        land.Pagoda(48, 116, 56, Pigment.Azure, 4);
        land.Boat(106, 122, 76);
    }

    public static void Marsh(Landscape land)
    {
        land.Pool(80, 120, 56, 12);
        land.Tree(88, 112, 104, land.Mood.Leaf);
        land.Fence(42, 124, 106, 124, 20);
        land.House(74, 108, 82, Pigment.Straw);
    }

    public static void ForgeCity(Landscape land)
    {
        land.Hall(80, 116, 88, Pigment.Slate, 2);
        land.Furnace(34, 124, 56);
        land.Furnace(126, 124, 56);
    }

    public static void CrowFort(Landscape land)
    {
        land.Citadel(80, 124, Pigment.Plaster, 2);
        land.Crow(34, 96, 18);
        // A negative size mirrors the figure, so the two crows face opposite ways.
        land.Crow(126, 96, -18);
        land.Flock(40, 22, 5);
    }

    public static void Capital(Landscape land)
    {
        land.Pagoda(32, 108, 44, Pigment.Gold, 5);
        land.Pagoda(128, 108, 44, Pigment.Gold, 5);
        land.Citadel(80, 124, Pigment.Gold, 3);
    }

    public static void SkyTerrace(Landscape land)
    {
        land.Terrace(80, 62, 38, 80);
        land.Pavilion(80, 64, 62, Pigment.Azure);
        land.Stairs(80, 124, 80, 70, 20);
    }

    public static void Landing(Landscape land)
    {
        // The arc is drawn about its own origin, then placed and scaled: 190 × 0.4 gives 76, which
        // spans x 4 to 156 about x 80 and just fits the marker.
        land.At(80, 100, 0.4f, () => land.Rainbow(0, 0, 190));
        land.Citadel(80, 124, Pigment.Aura, 2);
    }

    public static void DriftingIsles(Landscape land)
    {
        // The far islet is finished with its pavilion before the near one starts, so the near hall
        // can overlap both.
        land.Islet(116, 50, 28);
        land.Pavilion(116, 52, 44, Pigment.Azure);
        land.Islet(60, 82, 42);
        land.Hall(60, 86, 68, Pigment.Azure);
    }

    public static void SeaMarket(Landscape land)
    {
        land.Pool(80, 118, 58, 13);
        // Only the hall fades, between y 70 and 112, which takes in its foot at y 104. The stalls
        // are painted outside the callback and stay solid.
        land.Brush.Dissolving(70, 112, () => land.Hall(80, 104, 96, Pigment.Aura, 3));
        land.Stall(48, 124, 44, Pigment.Violet);
        land.Stall(112, 124, 44, Pigment.Blossom);
    }

    public static void ThunderPlain(Landscape land)
    {
        land.Pagoda(80, 122, 60, Pigment.Violet, 4);
        land.ThunderTree(34, 120, 74);
        land.ThunderTree(128, 122, 62);
    }

    public static void PhoenixTree(Landscape land)
    {
        land.Bough(Landscape.Through(80, 124, 76, 84, 82, 36), 34, 12);
        land.Foliage(80, 38, 62);
        land.Hall(80, 92, 70, Palette.Cinnabar);
    }

    public static void AshCity(Landscape land)
    {
        land.Rift(Landscape.Through(22, 36, 80, 24, 138, 30), 9, Pigment.Fire);
        land.Citadel(80, 124, land.Mood.Near, 1);
    }

    public static void StarAbyss(Landscape land)
    {
        land.Hall(62, 106, 84, Pigment.Azure, 2);
        land.Shape(land.Blob(92, 118, 48, 11), land.Mood.Ink);
        foreach (var (x, y, radius) in new[] { (84, 118, 8), (116, 108, 13), (126, 72, 9) })
            Ornaments.Sparkle(land.Brush, x, y, radius, Pigment.Lamplight);
    }

    public static void AgelessPeak(Landscape land)
    {
        land.Crag(84, 8, 48, 128, 0.8f);
        land.Pine(30, 120, 64);
        land.Pavilion(106, 124, 58, Pigment.Straw);
    }

    public static void LastGate(Landscape land)
    {
        land.Glow(80, 72, 74, 68, Pigment.Lamplight);
        // The light must be down before the archway, which then frames it; both have their foot at
        // y 108, where the stairs end.
        land.Block(80, 108, 48, 60, Pigment.Lamplight.Lighter(0.6f), 0.1f);
        land.Archway(80, 108, 140, Pigment.Gold);
        land.Stairs(80, 128, 80, 108, 54);
    }
}
