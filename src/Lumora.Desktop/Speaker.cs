/*
 * Plays the mixer's samples through SDL's default output. TryOpen opens a stream whose native
 * callback, Feed, pulls samples whenever SDL wants more, possibly on another thread. Feed is
 * static, so it finds the mixer through a GCHandle passed as user data, and that handle must
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>Feeds the sound device from a mixer.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private GCHandle<Mixer> mixer;
    private SDL_AudioStream* stream;

    private Speaker(Mixer source) => mixer = new GCHandle<Mixer>(source);

    public Mixer Mixer => mixer.Target;

    /// <summary>Null when the machine has no sound device.</summary>
    public static Speaker? TryOpen(IArtSource art)
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker(new Mixer(art));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = IArtSource.SampleRate };
        // SDL opens the device paused, so no sound is asked for until the resume call below
        // succeeds.
        speaker.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(speaker.mixer));
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        // Frees the handle even if no stream was opened.
        speaker.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed can no longer be called with a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Left alone, ALSA fills the terminal with complaints on a machine that has no sound card.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    /// <summary>
    /// ALSA passes arguments that this handler does not declare. That works because under Cdecl the
    /// caller clears the stack.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        const int Chunk = 512;
        var samples = stackalloc float[Chunk];
        // Whole chunks of 2048 bytes are written, so the last may overshoot: 5000 bytes wanted
        // take three passes and 6144 bytes, and the surplus waits in the stream. Zero wanted
        // writes nothing.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
