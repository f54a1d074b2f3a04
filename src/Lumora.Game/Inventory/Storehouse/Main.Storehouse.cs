namespace Lumora.Game;

public partial class Main
{
    /// <summary>Add a row for each queued index of Database.gameItem.</summary>
    public static bool storage_add;
    public static List<int> storage_add_index = [];

    /// <summary>Remove the rows named by the queued keys (see <see cref="StorageRowKey"/>).</summary>
    public static bool storage_dec;
    public static List<string> storage_dec_name = [];

    /// <summary>Rebuild every row.</summary>
    public static bool storage_init;
}
