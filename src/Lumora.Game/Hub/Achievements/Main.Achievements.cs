namespace Lumora.Game;

public partial class Main
{
    /// <summary>Evaluate the achievements again.</summary>
    public static bool achieve_init;
}
