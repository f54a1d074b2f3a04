/*
 * Paints the two backdrops behind the stoves from the same parts. Each starts with Yard for the
 * sky, mountains and ground, adds its own enclosure, a cave wall or a fence with a pine, and ends
 * with Hearth, so that the warm light falls over what is already there.
 */
namespace Lumora.Art;

/// <summary>Where the stoves stand: on a floor at (150, 345). The workbench hides nearly all below y 375.</summary>
internal static class WorkshopScenes
{
    private const float Floor = 280;

    public static void InCave(Landscape land)
    {
        Yard(land);
        land.CaveWall(360, 330, 400, 225, 0.85f);
        land.Crystals(690, 372, 46, Pigment.Aura);
        Hearth(land);
    }

    public static void InSect(Landscape land)
    {
        Yard(land);
        land.Fence(0, Floor + 16, 720, Floor + 16, 34);
        land.Pine(14, Floor + 20, 150);
        Hearth(land);
    }

    private static void Yard(Landscape land)
    {
        land.Sky(Floor);
        land.Ridge(Floor - 30, 110, 0.05f, 80);
        land.Mountain(330, Floor + 20, 300, 190, 0.35f, 4);
        land.Mountain(630, Floor + 20, 280, 170, 0.45f, 4);
        land.Ground(Floor);
    }

    private static void Hearth(Landscape land)
    {
        land.Glow(150, 250, 170, 150, Pigment.Lamplight.Thinned(0.7f));
        // Centred close to the stoves' place and flattened to 140 by 28, so it reads as a circle
        // lying on the floor.
        land.Formation(152, 338, 140, 28, Palette.Cinnabar.Thinned(0.5f));
    }
}
