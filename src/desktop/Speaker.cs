/*
 * Plays the mixer's sound through the default device. The constructor opens an SDL stream with a
 * handle to the mixer as its user data, and SDL calls Feed with that handle whenever the stream
 * wants more. Without a device the stream stays null, and pausing or resuming does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tamblewick.Desktop;

/// <summary>The audio device. It pulls from the mixer on its own thread, so a slow frame never makes it stutter.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counted in floats over all channels. It bounds the stack that Feed takes, however much SDL
    /// asks for.
    /// </summary>
    const int MostSamplesAtOnce = 1024 * AudioMixer.Channels;

    readonly GCHandle<AudioMixer> mixer;
    readonly SDL_AudioStream* stream;

    public Speaker(AudioMixer source)
    {
        HushAlsa();
        mixer = new GCHandle<AudioMixer>(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer));
        if (stream is null)
            Log.Warning("There is no audio device, so the game is silent.");
        // SDL opens a device stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reaches the mixer through the handle until the stream
        // is gone.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // With no sound card, ALSA prints a screenful of its own before our one warning.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setter))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setter)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[MostSamplesAtOnce];
        // Larger requests go out in rounds: if a round held 2048 floats, 5000 would go as 2048,
        // 2048 and 904.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= MostSamplesAtOnce)
        {
            var count = Math.Min(left, MostSamplesAtOnce);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
