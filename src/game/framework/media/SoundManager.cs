/*
 * Keeps a list of sound channels, each found by its enum value, and plays clips on them.
 * AddAudioSource must come first: for a channel that was never added, playing and reading the
 * volume answer 0, and stopping, pausing or resuming does nothing. The Play overloads turn their
 * names into strings and end in Start, which takes a loader, so built-in and packaged clips share
 * the same checks. The overloads without a channel run the single-channel call on each one in the
 * list.
 */
namespace TarnGame;

/// <summary>One audio source to a channel. <c>Play</c> answers the clip's length in seconds, or 0 when nothing started.</summary>
public sealed class SoundManager : SingletonGameObject<SoundManager>
{
    readonly List<SoundData> m_ListOfSoundData = [];

    public void AddAudioSource(
        Enum audioType,
        bool isLoop,
        string folderPath,
        string fileExtention,
        float curVolumn,
        float maxVolume
    )
    {
        var source = new SceneObject(audioType.ToString()).Add(new AudioSource { Loop = isLoop, OpensAside = true });
        source.Node.SetParent(Node);
        // The extension gets exactly one leading dot: "ogg" and ".ogg" both become ".ogg".
        m_ListOfSoundData.Add(
            new(maxVolume, folderPath.AppendLastSlash(), "." + fileExtention.TrimStart('.'), audioType, source)
        );
        // Comes after the channel is listed, because SetVolume looks it up there.
        SetVolume(audioType, curVolumn);
    }

    public void SetVolume(Enum audioType, float volume)
    {
        if (Find(audioType) is { } channel)
            channel.AUDIO_SOURCE.Volume = channel.MAX_VOLUME * volume;
    }

    public void SetVolume(float volume) => ForEachChannel(type => SetVolume(type, volume));

    /// <summary>
    /// Undoes the scaling of SetVolume: with a maximum of 0.5, a setting of 0.8 is stored as 0.4
    /// and read back as 0.8.
    /// </summary>
    public float GetVolume(Enum audioType) =>
        Find(audioType) is { } channel ? channel.AUDIO_SOURCE.Volume / channel.MAX_VOLUME : 0;

    public float Play(Enum audioType, Enum fileName) => Play(audioType, fileName.ToString());

    /// <summary>Plays a built-in clip.</summary>
    public float Play(Enum audioType, string fileName) =>
        Start(audioType, channel => ResourceManager.Instance.LoadResource<AudioClip>(channel.FOLDER_PATH + fileName));

    public float Play(Enum audioType, Enum bundleType, Enum fileName) =>
        Play(audioType, bundleType, fileName.ToString());

    public float Play(Enum audioType, Enum bundleType, string fileName) =>
        Play(audioType, bundleType.ToString(), fileName);

    /// <summary>Plays a clip of a package.</summary>
    public float Play(Enum audioType, string bundleType, string fileName) =>
        Start(
            audioType,
            channel =>
                ResourceManager.Instance.LoadBundle<AudioClip>(
                    bundleType,
                    channel.FOLDER_PATH + fileName,
                    channel.FILE_EXTENSION
                )
        );

    public void Stop(Enum audioType) => Find(audioType)?.AUDIO_SOURCE.Clip = null;

    public void Stop() => ForEachChannel(Stop);

    /// <summary>A channel that is not playing drops its clip, so that resuming does not start it over.</summary>
    public void Pause(Enum audioType)
    {
        if (IsPlaying(audioType))
            Find(audioType)!.AUDIO_SOURCE.Pause();
        else
            Stop(audioType);
    }

    public void Pause() => ForEachChannel(Pause);

    public void Resume(Enum audioType)
    {
        if (!IsPlaying(audioType))
            Find(audioType)?.AUDIO_SOURCE.Play();
    }

    public void Resume() => ForEachChannel(Resume);

    public bool IsPlaying(Enum audioType) => Find(audioType) is { AUDIO_SOURCE.IsPlaying: true };

    public override void DisposeObject()
    {
        // Stopping walks the channel list, so it has to come before the list is emptied.
        Stop();
        m_ListOfSoundData.Clear();
        base.DisposeObject();
    }

    float Start(Enum audioType, Func<SoundData, AudioClip?> load)
    {
        // The volume is tested before the loader runs, so a muted channel loads nothing and keeps
        // the clip it has.
        if (Find(audioType) is not { AUDIO_SOURCE: { Volume: > 0 } source } channel || load(channel) is not { } clip)
            return 0;
        // Clips are compared by name, and only on a looping source; on any other, the same clip
        // starts over with each call.
        if (source.Loop && source.Clip?.Name == clip.Name)
        {
            // The same tune is never restarted, but one that a call paused must not stay silent.
            Resume(audioType);
            return 0;
        }
        source.Clip = clip;
        source.Play();
        return clip.Length;
    }

    SoundData? Find(Enum audioType) => m_ListOfSoundData.Find(channel => channel.TYPE.Equals(audioType));

    void ForEachChannel(Action<Enum> action) => m_ListOfSoundData.ForEach(channel => action(channel.TYPE));
}
