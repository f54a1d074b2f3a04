namespace Lumora.Game;

public partial class World
{
    /// <summary>Seconds left of the mining game, 0 when none is running. The clock counts them down.</summary>
    public static int mountain_time;

    /// <summary>The mining game's time is up.</summary>
    public static bool mountain_end;
}
