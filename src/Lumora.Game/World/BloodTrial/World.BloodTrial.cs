namespace Lumora.Game;

public partial class World
{
    /// <summary>An opponent was drawn for the blood trial: enter its page.</summary>
    public static bool BR_init;
}
