namespace Lumora.Game;

/// <summary>The five-by-five board of covered tiles that mini-games are played on.</summary>
public static class TileBoard
{
    public const int Side = 5;

    public static GridView Create() => Grid(columns: Side).Gap(8).On(Styles.Dark).Pad(Space.Margin).Named("tiles");

    /// <summary>Replaces the board's tiles with new ones, each named with its position.</summary>
    public static void Deal<TTile>(this Node board, int count) where TTile : RowTemplate, new()
    {
        board.RemoveChildren();
        for (var position = 0; position < count; position++)
            board.AddRow<TTile>($"{position}");
    }
}
