using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Grimhollow.Engine;
using SDL;
using static SDL.SDL3;

namespace Grimhollow.Desktop.Audio;

/// <summary>
/// The system's default playback device, pulling samples from a mixer on its own thread. Without a
/// device the game runs on silently.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    readonly AudioMixer mixer;
    readonly ILog log;
    readonly SDL_AudioStream* stream;
    bool faulted;
    GCHandle self;
    float[] buffer = new float[4096];

    AudioDevice(AudioMixer mixer, ILog log, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.log = log;
        this.stream = stream;
    }

    /// <summary>Opens the default device for <paramref name="mixer"/>; null, after one log line, when there is none.</summary>
    public static AudioDevice? TryOpen(AudioMixer mixer, ILog log)
    {
        // Blocks of about 10 ms, so that a click sounds with the tap that made it.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Warn($"no sound: {SDL_GetError()}");
            return null;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, IntPtr.Zero);
        if (stream is null)
        {
            log.Warn($"no sound: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        var device = new AudioDevice(mixer, log, stream);
        device.self = GCHandle.Alloc(device);
        // The stream opens paused, so the callback is in place before the first pull.
        SDL_SetAudioStreamGetCallback(stream, &Pull, GCHandle.ToIntPtr(device.self));
        SDL_ResumeAudioStreamDevice(stream);
        log.Info($"sound: {SDL_GetCurrentAudioDriver()} at {AudioMixer.SampleRate} Hz");
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (userdata == IntPtr.Zero || additionalBytes <= 0) return;
        if (GCHandle.FromIntPtr(userdata).Target is AudioDevice device) device.Fill(additionalBytes);
    }

    void Fill(int bytes)
    {
        // Whole stereo frames, rounding up; a little extra only waits in the stream.
        var samples = ((bytes + 7) / 8) * 2;
        // Grows only if a device asks for more than any block before; the steady path allocates nothing.
        if (buffer.Length < samples) buffer = new float[samples];
        var block = buffer.AsSpan(0, samples);
        try
        {
            mixer.Mix(block);
        }
        catch (Exception error)
        {
            // A fault on the device thread must not end the process; this block is silent instead.
            block.Clear();
            if (!faulted) log.Error($"sound mixing: {error}");
            faulted = true;
        }
        fixed (float* data = block) SDL_PutAudioStreamData(stream, (IntPtr)data, samples * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (self.IsAllocated) self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
