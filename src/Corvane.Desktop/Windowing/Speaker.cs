using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Windowing;

/// <summary>Feeds the mixer to the default sound device, from the device's own thread. Without a device it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024;

    /// <summary>The longest that pausing or closing waits for the fade to reach the device: a little more than the fade itself.</summary>
    static readonly TimeSpan LongestFade = TimeSpan.FromMilliseconds(60);

    readonly SDL_AudioStream* stream;
    GCHandle<SoundOutput> output;

    public Speaker(SoundMixer mixer)
    {
        SilenceAlsaComplaints();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        output = new GCHandle<SoundOutput>(mixer.OpenOutput());
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(output));
        SetPaused(false);
    }

    /// <summary>Fades the sound out before the device stops, and in again after it goes on, so that neither clicks.</summary>
    public void SetPaused(bool paused)
    {
        if (stream == null)
            return;
        if (paused)
        {
            FadeOut();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
            output.Target.IsHushed = false;
        }
    }

    public void Dispose()
    {
        if (stream != null)
        {
            FadeOut();
            SDL_DestroyAudioStream(stream);
        }
        output.Dispose();
    }

    /// <summary>Waits until the device has taken the whole fade; a device that has stopped asking is not waited for long.</summary>
    void FadeOut()
    {
        var sound = output.Target;
        sound.IsHushed = true;
        var waited = Stopwatch.StartNew();
        while (sound.QuietRenders == 0 && waited.Elapsed < LongestFade)
            Thread.Sleep(1);
    }

    /// <summary>On a machine without a sound card, Linux's sound library would fill standard error with its search for one.</summary>
    static void SilenceAlsaComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            GCHandle<SoundOutput>.FromIntPtr(output).Target.Render(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
