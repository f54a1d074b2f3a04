namespace Lumora.Service;

internal static class FactionWar
{
    public const int Humans = 0;
    public const int Demons = 1;
    public const int NoWinner = -1;

    /// <summary>Empties the map and returns the side whose survivors hold more medals, as on the game's score board.</summary>
    public static int Close(Connection db)
    {
        var lead = Medals(db, Humans) - Medals(db, Demons);
        db.Execute("DELETE FROM GameBoss");
        return lead switch
        {
            > 0 => Humans,
            < 0 => Demons,
            _ => NoWinner,
        };
    }

    private static long Medals(Connection db, int side) =>
        db.SelectNumber("SELECT sum(Score) FROM GameBoss WHERE condition = 0 AND Race = @0", side) ?? 0;
}
