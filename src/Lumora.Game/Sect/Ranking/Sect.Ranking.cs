namespace Lumora.Game;

public partial class Sect
{
    /// <summary>The sect ranking has arrived.</summary>
    public static bool group_sect_board_success;
}
