/*
 * Writes the generated tables first, as the lint and the rivals read them back from disk; a breach
 * stops the run before rivals.json changes.
 */
using Lumora.Content;

foreach (var (table, rows) in GeneratedTables.All)
    File.WriteAllText(TableFile.PathOf(table), TableFile.Text(rows()));
Console.WriteLine($"Wrote {GeneratedTables.All.Count} tables.");

var breaches = ContentLint.Run(TableFile.ReadResource);
breaches.ForEach(Console.Error.WriteLine);
if (breaches.Count > 0)
    return 1;

File.WriteAllText(RivalFile.Location, RivalFile.Text());
Console.WriteLine($"Wrote {RivalNames.Players.Length} rivals.");
return 0;
