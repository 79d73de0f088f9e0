using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PocketProps.Desktop;

/// <summary>Plays each sound through an SDL audio stream of its own, which SDL mixes. With no sound device it stays silent.</summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    /// <summary>More than the fastest gun keeps busy; beyond it the oldest sound makes way.</summary>
    private const int MostVoices = 48;

    /// <summary>A sound that is cut off fades over this many samples, since an abrupt end would pop.</summary>
    private const int FadeSamples = 256;

    private readonly List<Voice> _voices = [];
    private readonly SDL_AudioDeviceID _device;
    private int _lastNumber;

    public SdlAudio(ILogOutput log)
    {
        QuietenAlsa();

        // Starting the subsystem succeeds even with no sound card: only opening the device tells.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_device == 0)
            log.Write(LogLevel.Warning, "No sound device could be opened, so the app runs silent.");
    }

    public int Play(SoundClip clip, float from)
    {
        if (_device == 0)
            return 0;

        var voice = FreeVoice();
        (voice.Number, voice.Clip) = (++_lastNumber, clip);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = clip.SampleRate };
        SDL_ClearAudioStream(voice.Stream);
        SDL_SetAudioStreamFormat(voice.Stream, &format, null);
        voice.Queue(clip.Samples[Math.Min((int)(from * clip.SampleRate), clip.Samples.Length)..]);
        return voice.Number;
    }

    public void Stop(int voice)
    {
        foreach (var candidate in _voices)
        {
            if (candidate.Number == voice)
                candidate.FadeOut();
        }
    }

    public void Dispose()
    {
        _voices.ForEach(voice => SDL_DestroyAudioStream(voice.Stream));
        if (_device != 0)
            SDL_CloseAudioDevice(_device);
    }

    /// <summary>With no sound card, Linux's sound library prints eight lines of its own before our one warning.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private Voice FreeVoice()
    {
        if (_voices.Find(static voice => voice.SamplesLeft == 0) is { } idle)
            return idle;
        if (_voices.Count == MostVoices)
            return _voices.MinBy(static voice => voice.Number)!;

        var added = new Voice(SDL_CreateAudioStream(null, null));
        SDL_BindAudioStream(_device, added.Stream);
        _voices.Add(added);
        return added;
    }

    private sealed class Voice(SDL_AudioStream* stream)
    {
        public SDL_AudioStream* Stream => stream;

        public int Number { get; set; }

        public SoundClip? Clip { get; set; }

        public int SamplesLeft => SDL_GetAudioStreamQueued(stream) / sizeof(short);

        public void Queue(ReadOnlySpan<short> samples)
        {
            fixed (short* data = samples)
                SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(short));
            SDL_FlushAudioStream(stream);
        }

        public void FadeOut()
        {
            SDL_LockAudioStream(stream);
            var rest = Clip!.Samples[^Math.Clamp(SamplesLeft, 0, Clip.Samples.Length)..];
            Span<short> fade = stackalloc short[Math.Min(FadeSamples, rest.Length)];
            for (int i = 0; i < fade.Length; i++)
                fade[i] = (short)(rest[i] * (fade.Length - i) / fade.Length);
            SDL_ClearAudioStream(stream);
            Queue(fade);
            SDL_UnlockAudioStream(stream);
            Number = 0;
        }
    }
}
