namespace Lumora.Game;

public partial class Main
{
    /// <summary>Redraw the herb plots.</summary>
    public static bool garden_update;

    /// <summary>Redraw the egg slots.</summary>
    public static bool garden_egg_update;
}
