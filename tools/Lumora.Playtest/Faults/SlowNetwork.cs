using System.ComponentModel;
using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>
/// A network of its own for a run of this tool, whose TCP send buffers are as small as a slow link leaves them: loopback
/// alone, in a user and network namespace that ends with the run. The system's own settings are never touched. Linux only.
/// </summary>
internal static class SlowNetwork
{
    /// <summary>The least, first and most bytes that a socket's send buffer holds there.</summary>
    public const string SendBuffers = "4096 16384 65536";

    private const string SendBuffersSetting = "/proc/sys/net/ipv4/tcp_wmem";

    /// <summary>Brings loopback up and sets the send buffers; it runs only inside the new namespace.</summary>
    private const string Setup = $"ip link set lo up && echo '{SendBuffers}' > {SendBuffersSetting}";

    /// <summary>Whether this process runs in such a network.</summary>
    public static bool IsInside =>
        File.ReadAllText(SendBuffersSetting).Split((char[])['\t', ' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .SequenceEqual(SendBuffers.Split(' '));

    /// <summary>Why this machine gives no such network, or null when it does.</summary>
    public static string? Refusal()
    {
        try
        {
            var (code, _, errors) = InNamespace(Setup);
            return code == 0 ? null : errors.Length > 0 ? errors : $"setting it up ended with {code}";
        }
        catch (Win32Exception)
        {
            return "there is no unshare";
        }
    }

    /// <summary>Runs this tool there with the arguments, and returns what it printed.</summary>
    /// <exception cref="PlaytestException">It failed; the message is what it said.</exception>
    public static string Run(params string[] arguments)
    {
        var dotnet = Environment.ProcessPath ?? "dotnet";
        var (code, output, errors) = InNamespace(
            $"{Setup} && exec \"$0\" \"$@\"", [dotnet, typeof(SlowNetwork).Assembly.Location, .. arguments]);
        return code == 0 ? output : throw new PlaytestException(errors.Length > 0 ? errors : $"It ended with {code}.");
    }

    /// <summary>Runs the shell line in a new user and network namespace, and waits for it to end.</summary>
    private static (int Code, string Output, string Errors) InNamespace(string line, params string[] arguments)
    {
        var start = new ProcessStartInfo("unshare", ["-Urn", "/bin/sh", "-c", line, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return (process.ExitCode, OneLine(output.Result), OneLine(errors.Result));
    }

    private static string OneLine(string text) => text.Trim().ReplaceLineEndings(" ");
}
