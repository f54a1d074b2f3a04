using Lumora.Content;

foreach (var (table, rows) in GeneratedTables.All)
    File.WriteAllText(TableFile.PathOf(table), TableFile.Text(rows()));
Console.WriteLine($"Wrote {GeneratedTables.All.Count} tables.");

var breaches = ContentLint.Run(TableFile.ReadResource);
breaches.ForEach(Console.Error.WriteLine);
return breaches.Count == 0 ? 0 : 1;
