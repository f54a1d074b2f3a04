namespace Lumora.Game;

public partial class Battle
{
    /// <summary>End the battle on its next step.</summary>
    public static bool Battle_Close;

    /// <summary>The battle ends because its time ran out.</summary>
    public static bool Battle_Time_Out;
}
