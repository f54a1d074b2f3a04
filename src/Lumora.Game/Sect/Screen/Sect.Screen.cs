namespace Lumora.Game;

public partial class Sect
{
    /// <summary>Redraw the sect screen.</summary>
    public static bool sect_update;
}
