using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TokenHall.Desktop.Audio;

/// <summary>
/// Plays a mixer through the default sound device. The device asks for samples on its own thread, so a slow frame or a
/// minimised window never interrupts the sound.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512 * AudioClip.Channels;

    /// <summary>Long enough to ride out a garbage collection, short enough that a click's sound seems immediate.</summary>
    private const string DeviceBufferFrames = "1024";

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<AudioMixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Starts playing. Without a sound device it answers null, and the game runs silently.</summary>
    public static AudioDevice? Open(AudioMixer mixer)
    {
        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferFrames);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return None();
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var handle = new GCHandle<AudioMixer>(mixer);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Dispose();
            return None();
        }

        mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        if (_mixer.IsAllocated)
        {
            _mixer.Target.HasOutput = false;
            SDL_DestroyAudioStream(_stream);
            _mixer.Dispose();
        }
    }

    private static AudioDevice? None()
    {
        Log.Info($"There is no sound device, so the game runs silently: {SDL_GetError()}");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
