namespace Lumora.Game;

public partial class World
{
    /// <summary>Rebuild the stage list of the open place.</summary>
    public static bool mainline_update;
}
