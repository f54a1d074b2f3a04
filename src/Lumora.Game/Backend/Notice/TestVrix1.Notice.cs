namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>1 while the activity event is on.</summary>
    public static int activity_open;
}
