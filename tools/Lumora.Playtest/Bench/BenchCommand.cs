namespace Lumora.Playtest;

/// <summary>Measures speed and memory, and prints each figure beside its target.</summary>
public static class BenchCommand
{
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Benches =
    [
        ("launch", WindowBench.Launch),
        ("memory", MemoryBench.Measure),
        ("rest", WindowBench.Rest),
        ("idle", LogicBench.Idle),
        ("battle", FrameBench.Battle),
        ("territory", FrameBench.TerritoryPan),
        ("storehouse", FrameBench.StorehouseScroll),
        ("pages", PageBench.Measure),
        ("catch-up", LogicBench.CatchUp),
        ("service", ServiceBench.Measure),
    ];

    /// <summary>Fails if any figure misses its target.</summary>
    public static int Run(Arguments options)
    {
        if (options.Text("--only") is not { } only)
            return Benches.Select(bench => RunApart(bench.Name)).Max();

        var measure = Array.Find(Benches, bench => bench.Name == only).Measure
            ?? throw new PlaytestException($"Choose one of: {string.Join(", ", Benches.Select(bench => bench.Name))}.");
        var figures = measure().ToList();
        figures.ForEach(figure => Console.WriteLine($"{only,-11}{figure}"));
        return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }

    /// <summary>Each gets a fresh process, so that none finds its code compiled or its heap grown by another.</summary>
    private static int RunApart(string name)
    {
        using var process = Subcommand.Start(readOutput: false, "bench", "--only", name);
        process.WaitForExit();
        return process.ExitCode;
    }
}
