namespace Lumora.Game;

public partial class Main
{
    /// <summary>Redraw the team page.</summary>
    public static bool group_init;
}
