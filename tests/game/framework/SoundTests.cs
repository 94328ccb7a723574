/*
 * Checks how music and effects play, with and without a sound device. Speaker acts as both device
 * and stream: writes raise its queue, and a test drains the queue or leaves it to see how the game
 * feeds it.
 */
namespace Dovecrest.Tests;

public sealed class SoundTests
{
    static SoundManager Sound => SoundManager.Instance;

    /// <summary>Plays what it is given in real time, as a sound device does, when told how much time has passed.</summary>
    internal sealed class Speaker : IAudioDevice, IAudioStream
    {
        /// <summary>
        /// Counts every channel: 44100 a second in stereo makes 88200, so that many samples last
        /// one second.
        /// </summary>
        int m_SamplesPerSecond = 1;

        public float Gain { get; set; }
        public bool Paused { get; set; }
        public double QueuedSeconds { get; set; }
        public double WrittenSeconds { get; private set; }

        public IAudioStream Open(int sampleRate, int channels)
        {
            m_SamplesPerSecond = sampleRate * channels;
            return this;
        }

        public void Write(ReadOnlySpan<float> samples)
        {
            QueuedSeconds += (double)samples.Length / m_SamplesPerSecond;
            WrittenSeconds += (double)samples.Length / m_SamplesPerSecond;
        }

        /// <summary>
        /// Drains the queue but never below zero, and leaves the written total alone.
        /// </summary>
        public void Play(double seconds) => QueuedSeconds = Math.Max(0, QueuedSeconds - seconds);

        public void Dispose() => QueuedSeconds = 0;
    }

    [Fact]
    public void A_tune_is_never_restarted_and_keeps_the_speaker_fed_past_its_end()
    {
        using var game = Rig.Started();
        var speaker = new Speaker();
        game.Host.Audio = speaker;
        Sound.SetVolume(kAUDIO.BGM, 0.5f);
        var length = Sound.Play(kAUDIO.BGM, kSOUND_BGM.titleinst);
        Assert.InRange(length, 20, 40);
        // The tune is read on another thread: the device has it from the next frame, fed well ahead.
        Assert.Equal(0, speaker.WrittenSeconds);
        game.Step();
        Assert.InRange(speaker.WrittenSeconds, 0.4, 1);
        // The device gets a scaled gain, 0.5 * 0.175 = 0.0875, while the game still reports the
        // volume that was set.
        Assert.Equal((0.0875f, 0.5f), (speaker.Gain, Sound.GetVolume(kAUDIO.BGM)));

        Sound.Pause();
        Assert.True(speaker.Paused);
        // Asking for the same tune returns 0 instead of a length and lifts the pause.
        Assert.Equal(0, Sound.Play(kAUDIO.BGM, kSOUND_BGM.titleinst));
        for (var frame = 0; frame < 150; frame++)
        {
            // An empty queue makes the game write more each frame; passing the length by 5 seconds
            // proves that the tune loops.
            speaker.QueuedSeconds = 0;
            game.Step();
        }
        Assert.True(!speaker.Paused && speaker.WrittenSeconds > length + 5);
    }

    [Fact]
    public void Without_a_device_clips_keep_their_length_and_a_muted_or_finished_channel_stays_silent()
    {
        using var game = Rig.Started();
        var length = Sound.Play(kAUDIO.SFX, kSOUND_EFFECT.TapToStart);
        game.Play(length - 0.05);
        Assert.True(Sound.IsPlaying(kAUDIO.SFX));
        game.Play(0.1);
        // Pausing and resuming must not revive a clip that has ended.
        Sound.Pause();
        Sound.Resume();
        Assert.False(Sound.IsPlaying(kAUDIO.SFX));

        // A name that leads to no sound returns 0, as playing at volume 0 does.
        Assert.Equal(0, Sound.Play(kAUDIO.SFX, "../../STRING_LOCAL"));
        Sound.SetVolume(0);
        Assert.Equal(0, Sound.Play(kAUDIO.SFX, kSOUND_EFFECT.TapToStart));
    }
}
