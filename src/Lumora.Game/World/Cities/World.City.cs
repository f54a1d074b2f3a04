namespace Lumora.Game;

public partial class World
{
    /// <summary>The place whose page was opened last.</summary>
    public static Database.World city_get = null!;
}
