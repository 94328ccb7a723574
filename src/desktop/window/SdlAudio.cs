using SDL;
using TarnGame.Engine;
using static SDL.SDL3;

namespace Dovecrest.Desktop;

/// <summary>The default sound device. SDL resamples and mixes the streams bound to it.</summary>
sealed unsafe class SdlAudio(SDL_AudioDeviceID device) : IAudioDevice
{
    public static SdlAudio? Open()
    {
        QuietAlsa.Hush();
        // In floats, as the streams give their samples, so the mix is not converted once more for the device. Its rate
        // and channels stay its own: SDL opens a device at no lower rate than that, whatever is asked.
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32 };
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec)
            : 0;
        if (device != 0)
            return new SdlAudio(device);
        Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    public IAudioStream Open(int sampleRate, int channels) => new Stream(device, sampleRate, channels);

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    sealed class Stream : IAudioStream
    {
        readonly SDL_AudioDeviceID m_Device;
        readonly SDL_AudioStream* m_Stream;
        readonly int m_BytesPerSecond;

        public Stream(SDL_AudioDeviceID device, int sampleRate, int channels)
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AUDIO_F32,
                channels = channels,
                freq = sampleRate,
            };
            m_Stream = SDL_CreateAudioStream(&format, &format);
            m_Device = device;
            m_BytesPerSecond = sampleRate * channels * sizeof(float);
            Paused = false;
        }

        public float Gain
        {
            set => SDL_SetAudioStreamGain(m_Stream, value);
        }

        public bool Paused
        {
            set
            {
                if (value)
                    SDL_UnbindAudioStream(m_Stream);
                else if (SDL_GetAudioStreamDevice(m_Stream) == 0)
                    SDL_BindAudioStream(m_Device, m_Stream);
            }
        }

        // A stream that failed counts as full, or its source would feed it for ever.
        public double QueuedSeconds =>
            SDL_GetAudioStreamQueued(m_Stream) is >= 0 and var bytes
                ? (double)bytes / m_BytesPerSecond
                : double.MaxValue;

        public void Write(ReadOnlySpan<float> samples)
        {
            fixed (float* first = samples)
                SDL_PutAudioStreamData(m_Stream, (nint)first, samples.Length * sizeof(float));
        }

        public void Dispose() => SDL_DestroyAudioStream(m_Stream);
    }
}
