/*
 * Renders the sounds to sample arrays and measures them; Audible checks loudness for both tests
 * before they look at the ends or the loop.
 */
using Lumora.Art;

namespace Lumora.Game.Tests;

public class SoundTests
{
    private readonly ArtLibrary art = new(_ => null);

    [Fact]
    public void NoSoundIsSilentOrClippedOrCutOff()
    {
        Assert.All(ArtLibrary.SoundPaths.Where(path => path != "Audio/music"), path =>
        {
            var samples = Audible(path);
            // A sound that starts or stops away from zero would click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002f);
        });
    }

    [Fact]
    public void TheMusicLastsAMinuteAndLoopsWithoutAClickOrAGap()
    {
        var music = Audible("Audio/music");
        // Joins the last 100 samples to the first 100, as a loop does. Of the 199 steps between
        // neighbours, step 99 is the jump from the end to the start, and it may be at most half as
        // large again as the largest step before it.
        float[] seam = [.. music[^100..], .. music[..100]];
        var steps = seam.Zip(seam.Skip(1), (from, to) => Math.Abs(to - from)).ToList();

        Assert.True(music.Length >= 60 * IArtSource.SampleRate);
        Assert.True(steps[99] <= 1.5f * steps.Take(99).Max());
        Assert.All(music.Chunk(IArtSource.SampleRate), second => Assert.True(second.Max() > 0.003f));
    }

    private float[] Audible(string path)
    {
        var samples = art.FindSound(path)!();
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.01, 0.2);
        return samples;
    }
}
