using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>The computer's sound output, fed from the engine's mixer and paused while the game is in the background.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockLength = 512;

    readonly GCHandle<Mixer> mixer = new(new Mixer());
    SDL_AudioStream* stream;

    /// <summary>Opens the default output. Without one the game plays on in silence, and no sound is ever synthesised.</summary>
    public SoundDevice()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        }

        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        AudioController.Connect(mixer.Target);
        Application.FocusChanged += SetRunning;
        SetRunning(Application.HasFocus);
    }

    public void Dispose()
    {
        Application.FocusChanged -= SetRunning;
        // This waits for a running callback, so the mixer is free to go afterwards.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Dispose();
    }

    void SetRunning(bool running)
    {
        if (running) SDL_ResumeAudioStreamDevice(stream);
        else SDL_PauseAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        float* block = stackalloc float[BlockLength];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BlockLength)
        {
            int length = Math.Min(left, BlockLength);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
