namespace Lumora.Game;

public partial class StorageDataShow
{
    /// <summary>The rows of the queued entries, given as parallel lists of ID and Number, are to read them again.</summary>
    public static bool storage_update;
    public static List<int> storage_update_id = [];
    public static List<int> storage_update_number = [];
}
