/*
 * Mixes sound effects and one looping piece of music into mono sample buffers. Play and PlayMusic
 * fetch a clip, synthesised once per path on a worker task, and wrap it in a Voice that remembers
 * its position. Fill adds the voices together, drops the finished ones and clamps the sum; the
 * lock guards the voice list, which both threads change.
 */
namespace Lumora.Platform;

/// <summary>Adds up the sounds that are playing. The game starts them on its thread; the device draws on its own.</summary>
public sealed class Mixer(IArtSource art)
{
    private const int MaxVoices = 8;

    private readonly Dictionary<string, Task<float[]>> clips = [];
    private readonly List<Voice> voices = [];
    private Voice? music;

    public bool Muted { get; set; }
    public bool MusicPaused { get; set; }

    public void Play(string path)
    {
        if (Muted || Clip(path) is not { } clip)
            return;
        lock (voices)
        {
            // With eight effects already sounding, a new one is dropped.
            if (voices.Count < MaxVoices)
                voices.Add(new Voice(clip, loops: false));
        }
    }

    public void PlayMusic(string path) => music = Clip(path) is { } clip ? new Voice(clip, loops: true) : null;

    /// <summary>Writes the next mono samples.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (voices)
        {
            if (Muted)
            {
                // Muting discards the running effects, while the music keeps its position and
                // resumes from there.
                voices.Clear();
                return;
            }
            if (!MusicPaused)
                music?.AddTo(samples);
            foreach (var voice in voices)
                voice.AddTo(samples);
            voices.RemoveAll(voice => voice.IsOver);
        }
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    private Task<float[]>? Clip(string path)
    {
        // The task is stored before it finishes, so repeated requests share one synthesis. Unknown
        // paths are not stored and give null.
        if (!clips.TryGetValue(path, out var clip) && art.FindSound(path) is { } synthesise)
            clips[path] = clip = Task.Run(synthesise);
        return clip;
    }

    private sealed class Voice(Task<float[]> clip, bool loops)
    {
        private int played;

        /// <summary>
        /// A failed synthesis counts as over, or its voice would hold a slot for good.
        /// </summary>
        public bool IsOver => clip.IsFaulted || (clip.IsCompletedSuccessfully && played >= clip.Result.Length);

        public void AddTo(Span<float> output)
        {
            // Until the clip is ready the voice stays silent without advancing, so it later starts
            // from its first sample.
            if (!clip.IsCompletedSuccessfully)
                return;
            var samples = clip.Result;
            for (var i = 0; i < output.Length && played < samples.Length; i++)
            {
                output[i] += samples[played++];
                if (loops && played == samples.Length)
                    played = 0;
            }
        }
    }
}
