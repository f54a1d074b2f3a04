namespace Lumora.Game;

public partial class Main
{
    /// <summary>Redraw the resource bar and the realm texts.</summary>
    public static bool main_res_update;

    /// <summary>Redraw the craft-skill slots.</summary>
    public static bool main_skill_update;

    /// <summary>Ask the sect screen to redraw.</summary>
    public static bool main_sect_update;
}
