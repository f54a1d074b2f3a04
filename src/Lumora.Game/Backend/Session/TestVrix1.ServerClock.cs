namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>The game clock: the server's time, advanced by one second each second.</summary>
    public static DateTime time_now;
}
