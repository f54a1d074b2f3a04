namespace Lumora.Game;

public partial class Main
{
    /// <summary>Redraw the herb plots.</summary>
    public static bool garden_update;

    /// <summary>Redraw the egg slots.</summary>
    public static bool garden_egg_update;

    /// <summary>Grow the herbs by the watering periods that have ended since the last time.</summary>
    public static bool garden_produce;
    public static int garden_produce_multiple;
}
