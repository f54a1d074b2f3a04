namespace Lumora.Game;

/// <summary>The hub. Each frame it runs its refreshers in order; each returns at once unless its flag is raised.</summary>
public partial class Main : Component
{
    /// <summary>Redraw the resource bar and the realm texts.</summary>
    public static bool main_res_update;

    /// <summary>Redraw the craft-skill slots.</summary>
    public static bool main_skill_update;

    /// <summary>Ask the sect screen to redraw.</summary>
    public static bool main_sect_update;

    /// <summary>Show the role page.</summary>
    public static bool role_information_open;

    protected override void Awake()
    {
        BuildToasts();
    }

    protected override void Update()
    {
        TipTextInit();
    }
}
