namespace Lumora.Game;

public partial class Battle
{
    /// <summary>A battle is running.</summary>
    public static bool Battle_Start;

    /// <summary>Seconds left of the battle. The clock lowers them by the battle speed.</summary>
    public static int Battle_time;

    /// <summary>The battle speed, 1 or 2.</summary>
    public static int battle_time_multiply = 1;
}
