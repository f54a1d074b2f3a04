namespace Lumora.Game;

public partial class Main
{
    /// <summary>The ladder board has arrived.</summary>
    public static bool group_rank_board_success;

    /// <summary>False when the server's notice covers the board.</summary>
    public static bool group_rank_board_open = true;
}
