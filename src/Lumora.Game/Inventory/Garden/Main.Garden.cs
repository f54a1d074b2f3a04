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

    /// <summary>Draw the garden for the first time.</summary>
    public static bool garden_init;

    /// <summary>The plot that waits for a seed, and the egg slot being served.</summary>
    public static int garden_med_choose, garden_egg_choose;
}
