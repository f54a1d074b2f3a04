/*
 * Exercises the saved preferences against real files: value kinds, locking, failed writes,
 * recovery from damage and freezing. Each test has a temporary folder of its own and reopens the
 * store to see what survived. The Sql helper looks at the same database over a separate
 * connection, so it sees what was written and not what the store still holds in memory.
 */
using Microsoft.Data.Sqlite;

namespace Lumora.Platform.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumora-").FullName;

    private string SavePath => Path.Combine(folder, PreferenceStore.SaveName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_kind_across_launches_and_a_second_copy_is_refused()
    {
        using (var store = new PreferenceStore(folder))
        {
            store.Set("Gold", -5);
            store.Set("Name", "007");
            // The first store is still open here, and it holds the folder until it is disposed.
            // Disposing it also writes the values, as no Commit is called.
            Assert.Throws<SaveInUseException>(() => new PreferenceStore(folder));
        }
        using var again = new PreferenceStore(folder);
        Assert.Equal<object?>([-5, "007", SaveRecovery.None], [again.Get("Gold"), again.Get("Name"), again.Recovery]);
    }

    [Fact]
    public void A_failed_write_changes_nothing_on_disk_and_is_made_whole_later()
    {
        using (var store = new PreferenceStore(folder))
        {
            // Makes SQLite abort the insert of "b" but not of "a". The count of 0 then proves that
            // both belong to one transaction, and the second Commit that the store kept them to
            // try again.
            Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'b' BEGIN SELECT RAISE(ABORT, 'full'); END");
            store.Set("a", 1);
            store.Set("b", 2);
            store.Commit();
            Assert.True(store.IsWriteFailing);
            Assert.Equal(0L, Sql("SELECT count(*) FROM prefs"));

            Sql("DROP TRIGGER full");
            store.Commit();
            Assert.False(store.IsWriteFailing);
        }
        Assert.Equal(2L, Sql("SELECT count(*) FROM prefs"));
    }

    /// <summary>
    /// A negative length stands for 9000 bytes of junk instead of a cut file. The other lengths
    /// must not exceed the size of the save, or taking the range throws.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5000, true)]
    [InlineData(12287, true)]
    [InlineData(-1, true)]
    [InlineData(-1, false)]
    public void An_unreadable_save_is_set_aside_and_the_good_copy_used(int truncateTo, bool hasGoodCopy)
    {
        using (var first = new PreferenceStore(folder))
            first.Set("Gold", 7);
        using (var second = new PreferenceStore(folder))
        {
            second.Set("Gold", 8);
            // The copy holds the 7 from the earlier launch, not the 8 just set, which is why 7 is
            // expected after recovery.
            if (hasGoodCopy)
                second.KeepGoodCopy();
        }
        var damaged = truncateTo < 0 ? [.. Enumerable.Repeat((byte)'x', 9000)] : File.ReadAllBytes(SavePath)[..truncateTo];
        File.WriteAllBytes(SavePath, damaged);

        using var store = new PreferenceStore(folder);
        Assert.Equal(hasGoodCopy ? SaveRecovery.GoodCopyUsed : SaveRecovery.StartedAnew, store.Recovery);
        Assert.Equal(hasGoodCopy ? 7 : null, store.Get("Gold"));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, "save.unreadable-1.db")));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_frozen_save_takes_no_more_values_but_a_wipe_goes_through(bool wipe, long rowsLeft)
    {
        using (var store = new PreferenceStore(folder))
        {
            store.Set("kept", 1);
            store.Commit();
            if (wipe)
                store.DeleteAll();
            // Freezing also drops what was set but not committed: "before" is lost like "after",
            // and just "kept" remains. After a wipe "kept" is gone too, leaving 0.
            store.Set("before", 1);
            store.Freeze();
            store.Set("after", 1);
        }
        Assert.Equal(rowsLeft, Sql("SELECT count(*) FROM prefs"));
    }

    private object? Sql(string text)
    {
        // Without pooling the file is released on return, so a test can overwrite it and Dispose
        // can delete the folder.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        return new SqliteCommand(text, connection).ExecuteScalar();
    }
}
