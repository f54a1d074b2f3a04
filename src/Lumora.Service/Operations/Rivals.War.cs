namespace Lumora.Service;

internal static partial class Rivals
{
    /// <summary>The realm code at which the game opens the faction war.</summary>
    private const int WarStarLevel = 800;

    /// <summary>The game makes a newcomer a demon when there are this many humans for each demon.</summary>
    private const int HumansPerDemon = 10;

    private const int Fighters = 33;
    private const int DemonDayOneIn = 3;
    private const int MedalsPerSide = 900;

    // How far the player's side starts behind. Five attacks earn up to about 400 medals, and a victory also takes the
    // loser's medals from the other side: a player who only joins wins one day in five, one who fights well nearly always.
    private const int LeastDeficit = -80;
    private const int GreatestDeficit = 320;

    /// <summary>Fills an empty map with rivals of about the player's realm, in numbers that decide the player's side.</summary>
    public static void JoinWar(Connection db, Random random, DateTimeOffset now)
    {
        if (db.SelectNumber("SELECT 1 FROM GameBoss LIMIT 1") is not null)
            return;

        var fighters = PickFighters(db, random);
        if (fighters.Length < 2)
            return;

        var playerIsDemon = fighters.Length > HumansPerDemon && random.Next(DemonDayOneIn) == 0;
        var demons = playerIsDemon ? fighters.Length / (HumansPerDemon + 1) : Math.Max(1, fighters.Length / 3);
        var playerSideMedals = MedalsPerSide - random.Next(LeastDeficit, GreatestDeficit);
        Field(db, random, fighters[..demons], FactionWar.Demons, playerIsDemon ? playerSideMedals : MedalsPerSide, now);
        Field(db, random, fighters[demons..], FactionWar.Humans, playerIsDemon ? MedalsPerSide : playerSideMedals, now);
    }

    private static string[] PickFighters(Connection db, Random random)
    {
        // A wiped save leaves its record behind, so the player is the one heard from last.
        var playerRealm = db.SelectNumber("SELECT starLevel FROM UserRankData WHERE NOT isRival ORDER BY updatedAt DESC LIMIT 1");
        var ids = new List<string>();
        using var row = db.Select(
            """
            SELECT objectId FROM UserRankData WHERE isRival AND hasTeam AND starLevel >= @0
            ORDER BY abs(starLevel - @1), objectId LIMIT @2
            """,
            WarStarLevel, playerRealm ?? 0, Fighters * 3 / 2);
        while (row.Read())
            ids.Add(row.GetString(0));
        var pool = ids.ToArray();
        random.Shuffle(pool);
        return [.. pool.Take(Fighters)];
    }

    /// <summary>Puts one side on the map and shares its medals out unevenly.</summary>
    private static void Field(Connection db, Random random, string[] ids, int side, int medals, DateTimeOffset now)
    {
        var weights = Array.ConvertAll(ids, _ => random.Next(1, 10));
        var weightLeft = weights.Sum();
        foreach (var (id, weight) in ids.Zip(weights))
        {
            var share = medals * weight / weightLeft;
            medals -= share;
            weightLeft -= weight;
            var entry = Rows.NewId(random);
            db.Execute("INSERT INTO Teams SELECT @0, team FROM Teams WHERE owner = @1", entry, id);
            db.Execute(
                """
                INSERT INTO GameBoss
                    (objectId, createdAt, updatedAt, playerName, starLevel, blood, Race, Score, condition, hasTeam)
                SELECT @0, @1, @1, playerName, starLevel, '100|100', @2, @3, 0, hasTeam FROM UserRankData WHERE objectId = @4
                """,
                entry, BeijingTime.Format(now), side, share, id);
        }
    }
}
