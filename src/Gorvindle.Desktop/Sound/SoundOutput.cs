/*
 * Opens the default playback device as an SDL stream and lets SDL pull samples from the mixer
 * through Feed. The mixer reaches that static callback through a GCHandle, which must outlive the
 * stream. A null _stream means that there is no sound, and the other methods accept that.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gorvindle.Desktop;

/// <summary>Feeds the mixer's output to the sound device. With no device the game is simply silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts floats, not frames: 512 frames of 2 channels are 1024 floats, or 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public SoundOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        // The hints go before SDL_InitSubSystem, which already chooses the driver.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card ALSA would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio,dummy");
        }

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        if (_stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
        }

        // SDL opens a device stream paused, so nothing is heard until this call.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is not null)
        {
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle for as long as the stream exists.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: a need of 5000 bytes renders two, 8192 bytes, and the surplus
        // waits in the stream.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
