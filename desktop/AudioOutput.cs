/*
 * Opens a playback stream on the default audio device and lets SDL pull sound from the mixer
 * through a native callback. The constructor leaves the stream null when audio can't start, and
 * SetPlaying then does nothing. Otherwise the game loop calls SetPlaying on each pass, and SDL
 * calls Refill whenever the playing stream runs short.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brookmere.Desktop;

/// <summary>Streams the mixer to the default audio device. Without one the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Counts single floats, not frames: 512 moments of sound, with one float for each channel in
    /// each.
    /// </summary>
    private const int SamplesPerChunk = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Starts false because SDL opens a device stream paused, so the first SetPlaying(true) is what
    /// starts the sound.
    /// </summary>
    private bool _playing;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioClip.SampleRate,
        };
        // With no sound card, ALSA would only fill stderr with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        if (_stream == null)
            Log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
        AudioMixer.HasListener = _stream != null;
    }

    public void SetPlaying(bool playing)
    {
        if (_stream == null || playing == _playing)
            return;
        _playing = playing;
        _ = playing ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        AudioMixer.HasListener = false;
        // This also closes the device that was opened with the stream, so it comes before the
        // subsystem is shut down.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = SamplesPerChunk * sizeof(float);
        float* chunk = stackalloc float[SamplesPerChunk];
        try
        {
            // Whole chunks are put in, so a request for one byte still mixes a full chunk. The
            // surplus waits in the stream and counts toward later requests.
            for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
            {
                AudioMixer.Mix(new Span<float>(chunk, SamplesPerChunk));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
            }
        }
        catch (Exception exception)
        {
            // Thrown across the native caller, it would end the process.
            Log.Exception(exception);
        }
    }
}
