using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>Runs this tool again in a process of its own.</summary>
public static class Subcommand
{
    public static Process Start(bool readOutput, params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Subcommand).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = readOutput,
        })!;
}
