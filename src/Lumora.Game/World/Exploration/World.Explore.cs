namespace Lumora.Game;

public partial class World
{
    /// <summary>The event being played; null until the first draw of the run.</summary>
    public static Database.Explore explore_get = null!;

    /// <summary>The quality of the egg at stake in an egg fight.</summary>
    public static int explore_egg_quality;
}
