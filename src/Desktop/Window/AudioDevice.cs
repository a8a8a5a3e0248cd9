/*
 * Plays the mixer's output through an SDL audio stream that pulls: SDL calls Feed when it wants
 * more data, and Feed has the mixer fill a buffer and hands that over. The constructor opens the
 * stream, SetPlaying resumes or pauses it, and Dispose ends it. If opening fails, the stream stays
 * null and both of those methods still work.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace RicochetSpire.Desktop;

/// <summary>
/// Feeds the mixer to the default audio device, on the device's own thread. Without a device the game is silent.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code can carry only a plain pointer, so this handle keeps the mixer alive and lets
    /// Feed find it again.
    /// </summary>
    private GCHandle<Mixer> _mixer;

    public AudioDevice(Mixer mixer, ILogger log)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        using (NativeChatter.Silence())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                _stream = SDL_OpenAudioDeviceStream(
                    SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
            }
        }

        if (_stream is null)
        {
            log.LogWarning("No audio device, so the game is silent: {Reason}", SDL_GetError());
        }
    }

    /// <summary>The device starts out paused.</summary>
    public void SetPlaying(bool playing)
    {
        if (_stream is not null)
        {
            _ = playing ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream has to go first: until then Feed may still run on SDL's thread, and it needs
        // the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Counts floats, not bytes. A request for one and a half chunks takes two passes, the
        // second filling half the buffer.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
