namespace Lumora.Game;

public partial class TestVrix1
{
    /// <summary>Upload the player's row.</summary>
    public static bool user_data_update;

    /// <summary>Upload the integrity code <see cref="user_black_type"/>.</summary>
    public static bool user_black_update;
    public static int user_black_type;

    /// <summary>The save failed an integrity check: no upload of the player's row for the rest of the run.</summary>
    public static bool user_data_update_black;
}
