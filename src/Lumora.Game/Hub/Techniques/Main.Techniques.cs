namespace Lumora.Game;

public partial class Main
{
    /// <summary>Redraw the technique page.</summary>
    public static bool kung_init;
}
