using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Service.Tests;

public sealed class AnswerClockTests
{
    private static readonly TimeSpan Deadline = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Each answer must have gone to the system by its deadline, counted in the bytes that the web server wrote and those
    /// that were handed on; a connection is cut only for one that has not, whether it is still being written or waits in a
    /// buffer after the web server is done with it.
    /// </summary>
    [Fact]
    public void AConnectionIsCutOnlyForAnAnswerNotGoneByItsDeadline()
    {
        // Each step: "write N" (an answer of N bytes, taken whole), "begin" (one still being written), "hand N" (so many
        // bytes in all handed on).
        (string Story, bool Cut)[] stories =
        [
            ("write 100, hand 100", false),
            ("write 100, hand 99", true),
            ("begin", true),
            ("hand 0, write 0", false),
            ("write 100, hand 100, write 50, hand 150", false),
            ("write 100, write 50, hand 100", true),
            ("write 100, hand 100, begin", true),
        ];
        var told = stories.AsParallel().AsOrdered().WithDegreeOfParallelism(stories.Length).Select(item =>
        {
            var connection = new DefaultConnectionContext();
            using var clock = new AnswerClock(connection, new Pipe().Writer);
            foreach (var step in item.Story.Split(", "))
            {
                var (verb, bytes) = (step.Split(' ')[0], step.Split(' ').Skip(1).Select(int.Parse).FirstOrDefault());
                if (verb == "hand")
                {
                    clock.HandedOn(bytes);
                    continue;
                }
                clock.Begins(Deadline);
                if (verb == "begin")
                    continue;
                clock.Output.GetSpan(bytes);
                clock.Output.Advance(bytes);
                clock.Taken();
            }
            Thread.Sleep(3 * Deadline);
            return (item.Story, Cut: clock.IsCut);
        });

        Assert.Equal(stories, told.ToArray());
    }
}
