namespace Lumora.Art;

/// <summary>
/// Samples to lay sounds on. What runs past the end comes round to the start, so a loop has no seam.
/// Times are seconds.
/// </summary>
internal sealed class Track(float seconds)
{
    private const int Rate = IArtSource.SampleRate;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private uint noise = 0x9E3779B9;

    /// <summary>
    /// A plucked string: its upper partials die first. A bend is the semitones by which it is pressed up
    /// afterwards.
    /// </summary>
    public Track Pluck(float start, float pitch, float level, float ring, float bend = 0)
    {
        const int partials = 7;
        const float pluckedAt = 0.16f;
        Span<float> strength = stackalloc float[partials];
        Span<float> decay = stackalloc float[partials];
        for (var n = 0; n < partials; n++)
        {
            strength[n] = level * MathF.Sin(MathF.PI * pluckedAt * (n + 1)) / MathF.Pow(n + 1, 1.35f);
            decay[n] = MathF.Exp(-(4 + 2.2f * n) / (ring * Rate));
        }
        var (first, length, phase) = ((int)(start * Rate), (int)(ring * Rate), 0f);
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / Rate;
            var pressed = bend * (Math.Clamp((time - 0.1f) / 0.16f, 0, 1) - 1);
            var vibrato = 0.1f * Math.Clamp(time - 0.35f, 0, 1) * MathF.Sin(time * 33);
            phase = (phase + MathF.Tau * pitch * (1 + 0.0578f * (pressed + vibrato)) / Rate) % MathF.Tau;
            // Each partial's sine follows from the two below it.
            var (sine, cosine) = MathF.SinCos(phase);
            var (below, sum) = (0f, 0f);
            for (var n = 0; n < partials; n++)
            {
                sum += sine * (strength[n] *= decay[n]);
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            samples[(first + i) % samples.Length] += sum * Math.Min(1, time / 0.003f) * Math.Min(1, 4f * (length - i) / length);
        }
        return this;
    }

    /// <summary>A struck, dying sine that glides between two pitches.</summary>
    public Track Tone(float start, float length, float from, float to, float level)
    {
        var phase = 0f;
        return Lay(start, length, 0.003f, progress =>
            level * MathF.Sin(phase += MathF.Tau * float.Lerp(from, to, progress) / Rate));
    }

    /// <summary>A band of noise that sweeps between two pitches, shaken <paramref name="flutter"/> times a second.</summary>
    public Track Rush(float start, float length, float from, float to, float level, float attack = 0.004f, float flutter = 0)
    {
        var (low, band) = (0f, 0f);
        return Lay(start, length, attack, progress =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(from, to, progress) / Rate);
            low += tuning * band;
            band += tuning * (NextNoise() - low - 0.7f * band);
            return level * band / MathF.Sqrt(tuning) * (1 + 0.7f * Grain.Smooth(progress * length * flutter));
        });
    }

    /// <summary>Adds the faint returns of a valley.</summary>
    public Track Echo()
    {
        float[] dry = [.. samples];
        foreach (var (delay, level) in new[] { (0.071f, 0.16f), (0.163f, 0.14f), (0.293f, 0.12f), (0.457f, 0.08f), (0.683f,
            0.05f) })
        {
            var lag = (int)(delay * Rate);
            for (var i = 0; i < dry.Length; i++)
                samples[(i + lag) % dry.Length] += dry[i] * level;
        }
        return this;
    }

    public float[] Mix(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private Track Lay(float start, float length, float attack, Func<float, float> wave)
    {
        var (first, count) = ((int)(start * Rate), (int)(length * Rate));
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var envelope = Math.Min(1, i / (attack * Rate)) * MathF.Pow(1 - progress, 2.5f);
            samples[(first + i) % samples.Length] += wave(progress) * envelope;
        }
        return this;
    }

    private float NextNoise()
    {
        noise = noise * 1664525 + 1013904223;
        return (int)noise / (float)int.MaxValue;
    }
}
