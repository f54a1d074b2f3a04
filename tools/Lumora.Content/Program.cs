using Lumora.Content;

foreach (var (table, rows) in GeneratedTables.All)
    File.WriteAllText(TableFile.PathOf(table), TableFile.Text(rows()));
Console.WriteLine($"Wrote {GeneratedTables.All.Count} tables.");
