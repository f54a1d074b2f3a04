namespace Lumora.Game;

public partial class World
{
    /// <summary>Rebuild the tower's floors and show its page.</summary>
    public static bool tower_init;
}
