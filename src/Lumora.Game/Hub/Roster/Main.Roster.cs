namespace Lumora.Game;

public partial class Main
{
    /// <summary>Rebuild the roster's rows.</summary>
    public static bool partner_init;
}
