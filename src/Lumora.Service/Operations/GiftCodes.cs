namespace Lumora.Service;

internal static class GiftCodes
{
    /// <summary>Makes the unused codes those of the operator's file. A used code is kept, and so never revives.</summary>
    public static void Publish(Connection db, Dictionary<string, string> codes, DateTimeOffset now)
    {
        db.Execute("DELETE FROM GameK WHERE Use IS NULL");
        foreach (var (code, reward) in codes)
        {
            db.Execute(
                "INSERT OR IGNORE INTO GameK (objectId, createdAt, updatedAt, Value) VALUES (@0, @1, @1, @2)",
                code, BeijingTime.Format(now), reward);
        }
    }
}
