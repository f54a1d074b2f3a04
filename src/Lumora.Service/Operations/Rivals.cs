using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lumora.Service;

/// <summary>The computer-made players that keep a lone player company on the embedded backend.</summary>
internal static partial class Rivals
{
    private const string IdPrefix = "rival-";

    /// <summary>Makes the stored rivals those of the file; none when there is no file. An unchanged file is not parsed.</summary>
    public static void Stock(Connection db, string? path, DateTimeOffset now)
    {
        var file = File.Exists(path) ? File.ReadAllBytes(path) : "[]"u8.ToArray();
        var digest = BitConverter.ToInt32(SHA256.HashData(file));
        if (db.GetState(StateKey.RivalsDigest) == digest)
            return;

        db.Execute("DELETE FROM UserRankData WHERE isRival");
        try
        {
            Insert(db, file, now);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or Refusal)
        {
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }
        db.Execute(
            $"""
            UPDATE UserRankData SET isRival = 1, cheat = 0, rankShow = 0, rankGroup = {Season.GroupOf("rankScore")}, lastDate = @0
            WHERE objectId GLOB '{IdPrefix}*'
            """,
            BeijingTime.Format(now));
        db.SetState(StateKey.RivalsDigest, digest);
    }

    /// <summary>The boards drop players who have not been seen for a while.</summary>
    public static void KeepActive(Connection db, DateTimeOffset now) =>
        db.Execute("UPDATE UserRankData SET lastDate = @0 WHERE isRival AND lastDate <> @0", BeijingTime.Format(now));

    private static void Insert(Connection db, byte[] file, DateTimeOffset now)
    {
        using var document = JsonDocument.Parse(file);
        var number = 0;
        foreach (var rival in document.RootElement.EnumerateArray())
        {
            var id = IdPrefix + (++number).ToString("D4", CultureInfo.InvariantCulture);
            db.Insert(Tables.Players, id, rival.EnumerateObject().Select(ToCell), now);
        }
    }

    private static Cell ToCell(JsonProperty member)
    {
        var column = Tables.Players.ColumnNamed(member.Name);
        return new Cell(column, column.Parse(member.Value));
    }
}
