namespace Lumora.Service;

internal static class Schema
{
    // Team texts run to many kilobytes. They have a table of their own, so that a season's end does not rewrite them all.
    // Each index gives one of the game's queries its order and holds every column that the query filters by.
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS UserRankData (
            objectId TEXT PRIMARY KEY, createdAt TEXT NOT NULL, updatedAt TEXT NOT NULL,
            cheat INTEGER, rankShow INTEGER, rankScore INTEGER, rankGroup INTEGER, diamond INTEGER, playerName TEXT,
            starLevel INTEGER, lastDate TEXT, rankReward TEXT, black INTEGER, sectScore INTEGER, sectName TEXT, white INTEGER,
            isRival INTEGER NOT NULL DEFAULT 0, hasTeam INTEGER);
        CREATE INDEX IF NOT EXISTS Opponents ON UserRankData (rankScore, rankShow, hasTeam);
        CREATE INDEX IF NOT EXISTS LadderBoard
            ON UserRankData (rankGroup, rankScore DESC, lastDate DESC, objectId, starLevel, rankShow, hasTeam, playerName);
        CREATE INDEX IF NOT EXISTS SectBoard
            ON UserRankData (sectScore DESC, lastDate DESC, objectId, starLevel, rankShow, cheat, hasTeam, playerName, sectName);
        CREATE INDEX IF NOT EXISTS Rivals ON UserRankData (starLevel) WHERE isRival;

        CREATE TABLE IF NOT EXISTS GameBoss (
            objectId TEXT PRIMARY KEY, createdAt TEXT NOT NULL, updatedAt TEXT NOT NULL,
            playerName TEXT, starLevel INTEGER, blood TEXT, Race INTEGER, Score INTEGER, condition INTEGER, hasTeam INTEGER);
        CREATE INDEX IF NOT EXISTS WarMap ON GameBoss (condition, Score DESC, objectId, playerName, Race, starLevel, blood);

        CREATE TABLE IF NOT EXISTS Teams (owner TEXT PRIMARY KEY, team TEXT NOT NULL);
        CREATE TRIGGER IF NOT EXISTS DropPlayerTeam AFTER DELETE ON UserRankData
            BEGIN DELETE FROM Teams WHERE owner = old.objectId; END;
        CREATE TRIGGER IF NOT EXISTS DropWarTeam AFTER DELETE ON GameBoss
            BEGIN DELETE FROM Teams WHERE owner = old.objectId; END;

        CREATE TABLE IF NOT EXISTS GameK (
            objectId TEXT PRIMARY KEY, createdAt TEXT NOT NULL, updatedAt TEXT NOT NULL, Value TEXT, Use TEXT);

        CREATE TABLE IF NOT EXISTS UBU (
            objectId TEXT PRIMARY KEY, createdAt TEXT NOT NULL, updatedAt TEXT NOT NULL, ID TEXT, playerName TEXT);
        CREATE INDEX IF NOT EXISTS Devices ON UBU (ID);

        CREATE TABLE IF NOT EXISTS State (key TEXT PRIMARY KEY, value INTEGER NOT NULL);
        """;
}

/// <summary>The rows of the State table, stored under these names. Days are Beijing day numbers.</summary>
internal enum StateKey
{
    Day,
    NextSeasonStart,
    WarWinner,
    RivalsDigest,
    Starts,
}
