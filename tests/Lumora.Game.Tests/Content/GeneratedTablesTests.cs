/*
 * Compares each generated table's file with the text the generator gives now, and names those that
 * differ along with the command that rewrites them.
 */
using Lumora.Content;

namespace Lumora.Game.Tests;

public class GeneratedTablesTests
{
    [Fact]
    public void TheCommittedTablesAreWhatTheToolWrites()
    {
        var stale = GeneratedTables.All
            .Where(table => File.ReadAllText(TableFile.PathOf(table.Key)) != TableFile.Text(table.Value()))
            .Select(table => table.Key)
            .ToList();

        Assert.True(stale.Count == 0, $"Run 'dotnet run --project tools/Lumora.Content' to rewrite {string.Join(", ", stale)}.");
    }
}
