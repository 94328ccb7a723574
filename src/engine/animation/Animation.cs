namespace TarnGame.Engine;

/// <summary>Plays one of its clips at a time. The first is its default clip. Hiding the object stops it.</summary>
public sealed class Animation : Component
{
    readonly List<Clip> m_Clips;
    float m_Time;
    int m_NextEvent;
    int m_Plays;

    public Animation(params IEnumerable<Clip> clips)
    {
        m_Clips = [.. clips];
        Sleeping = true;
    }

    public IReadOnlyList<Clip> Clips => m_Clips;

    /// <summary>Starts the default clip whenever the object is shown.</summary>
    public bool PlayOnShow { get; init; }

    public Clip? Current { get; private set; }
    public bool IsPlaying => Current != null;

    public void Add(Clip clip) => m_Clips.Add(clip);

    public bool Play() => Play(m_Clips.FirstOrDefault());

    public bool Play(string name) => Play(m_Clips.Find(clip => clip.Name == name));

    /// <summary>Starts the clip from its beginning, and answers whether there was one.</summary>
    public bool Play(Clip? clip)
    {
        if (clip == null)
            return false;
        (Current, m_Time, m_NextEvent, Sleeping) = (clip, 0, 0, false);
        m_Plays++;
        clip.Sample(0);
        return true;
    }

    public void Stop()
    {
        (Current, Sleeping) = (null, true);
        m_Plays++;
    }

    protected override void OnEnable()
    {
        if (PlayOnShow && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void Animate()
    {
        var (clip, play) = (Current!, m_Plays);
        m_Time += Time.Delta;
        clip.Sample(m_Time);
        while (m_NextEvent < clip.Events.Count && clip.Events[m_NextEvent].Time <= m_Time)
        {
            clip.Events[m_NextEvent++].Action();
            if (play != m_Plays)
                return;
        }

        if (m_Time < clip.Length)
            return;
        if (clip.IsLooping)
            (m_Time, m_NextEvent) = (m_Time - clip.Length, 0);
        else
        {
            Stop();
            clip.Ended?.Invoke();
        }
    }
}
