using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessel.Desktop;

/// <summary>Plays what the mixer mixes. On a machine without a sound device it does nothing, and the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesAtOnce = 512 * Mixer.Channels;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    public SoundDevice(Mixer mixer)
    {
        _mixer = new(mixer);
        // Asked for a card when there is none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.Rate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Called on the device's own thread, so a slow frame never leaves a gap in the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BytesAtOnce = SamplesAtOnce * sizeof(float);
        float* samples = stackalloc float[SamplesAtOnce];
        for (; bytesNeeded > 0; bytesNeeded -= BytesAtOnce)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, BytesAtOnce);
        }
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }
}
