using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>
/// Idle connections from a greedy address each, those that the service closes let go as soon as seen. When the root is
/// https each finishes its TLS handshake, as a newcomer to such a service would.
/// </summary>
/// <param name="after">How many greedy addresses come before theirs, held by other clients.</param>
internal sealed class IdleCrowd(Uri root, int after = 0)
{
    /// <summary>How many seconds of newcomers this process may hold before the service closes them.</summary>
    public const int SecondsUnclosed = 10;

    /// <summary>How often newcomers come, and how often those closed are looked for.</summary>
    private static readonly TimeSpan Arriving = TimeSpan.FromMilliseconds(10), Looking = TimeSpan.FromMilliseconds(100);

    private readonly List<Link> links = [];
    private int came, closed;

    /// <summary>Opens so many more from the next fresh addresses, and says how many opened.</summary>
    public int Come(int count)
    {
        var first = after + came + 1;
        var opened = GreedyClients.OpenLinks(root, count, n => GreedyClients.Address(first + n));
        came += count;
        links.AddRange(opened);
        return opened.Count;
    }

    /// <summary>Lets go of those closed as it watches, while so many newcomers a second come, a few at a time.</summary>
    /// <returns>How many newcomers opened.</returns>
    public int Watch(TimeSpan length, int perSecond)
    {
        var (opened, due, clock, looked) = (0, 0, Stopwatch.StartNew(), TimeSpan.Zero);
        while (clock.Elapsed < length)
        {
            if (clock.Elapsed - looked >= Looking)
            {
                closed += links.RemoveAll(Closed);
                looked = clock.Elapsed;
            }
            var now = (int)(perSecond * Math.Min(clock.Elapsed.TotalSeconds, length.TotalSeconds));
            opened += Come(now - due);
            due = now;
            Thread.Sleep(Arriving);
        }
        opened += Come((int)(perSecond * length.TotalSeconds) - due);
        return opened;
    }

    /// <summary>Closes those still open.</summary>
    /// <returns>How many the service closed before.</returns>
    public int Leave()
    {
        closed += links.RemoveAll(Closed);
        links.ForEach(link => link.Dispose());
        links.Clear();
        return closed;
    }

    private static bool Closed(Link link)
    {
        if (!link.IsClosedByPeer)
            return false;
        link.Dispose();
        return true;
    }
}
