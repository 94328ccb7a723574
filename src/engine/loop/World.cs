using System.Collections.Concurrent;
using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>The running engine: one scene and its frame loop. A process has one world at a time.</summary>
public sealed class World : IDisposable
{
    static World? s_Current;

    readonly PhaseList[] m_Phases = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];
    readonly ConcurrentQueue<Action> m_Posted = new();
    readonly List<Routine> m_Routines = [];
    readonly Queue<SceneObject> m_Doomed = new();
    readonly long m_StartTimestamp;

    /// <param name="screenSize">The game area in design pixels.</param>
    public World(IHost host, Vector2 screenSize)
    {
        s_Current = this;
        Host = host;
        m_StartTimestamp = host.Time.GetTimestamp();
        Stage = new Stage(Root, screenSize);
        Touches = new TouchRouter(Stage);
        Input = new InputState(Touches);
        Resources = new ResourceFolder(host.ResourceFolder);
        Preferences = new Preferences(Path.Combine(host.DataFolder, "preferences.json"));
    }

    public static World Current => s_Current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>A callback threw. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The game area took a new size, after <see cref="Resize"/>.</summary>
    public event Action? Resized;

    /// <summary>The window was minimised or is closing (false), or is back (true).</summary>
    public event Action<bool>? FocusChanged;

    public IHost Host { get; }
    public SceneObject Root { get; } = SceneObject.CreateRoot();
    public Stage Stage { get; }
    public InputState Input { get; }
    public TouchRouter Touches { get; }
    public ResourceFolder Resources { get; }
    public Preferences Preferences { get; }
    public bool HasFocus { get; private set; } = true;

    internal TextureCache Textures { get; } = new();
    internal long Frame { get; private set; }
    internal double Elapsed { get; private set; }
    internal float Delta { get; private set; }
    internal double SinceStart { get; private set; }
    internal double RealSinceStart => Host.Time.GetElapsedTime(m_StartTimestamp).TotalSeconds;

    /// <summary>Gives the game area a new size in design pixels, between frames.</summary>
    public void Resize(Vector2 screenSize)
    {
        if (screenSize == Stage.Size)
            return;
        Stage.Size = screenSize;
        Stage.Invalidate();
        Stage.Touch();
        Guard(() => Resized?.Invoke());
    }

    /// <summary>Hands work to the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => m_Posted.Enqueue(action);

    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">Seconds since the frame before, not counting time without focus.</param>
    public void Step(double elapsed, Action? draw = null)
    {
        Frame++;
        Elapsed = elapsed;
        // After a stall, motion goes on from where it was rather than jumping to its end.
        Delta = (float)Math.Min(elapsed, 0.1);
        SinceStart += Delta;

        for (var waiting = m_Posted.Count; waiting > 0 && m_Posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Input.BeginFrame();
        Run(Phase.FixedUpdate);
        Run(Phase.Update);
        ResumeRoutines(endOfFrame: false);
        Run(Phase.Animate);
        Run(Phase.LateUpdate);
        Run(Phase.Arrange);
        draw?.Invoke();
        ResumeRoutines(endOfFrame: true);
        while (m_Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        Textures.Sweep(Root);
        Preferences.Flush();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Guard(() => FocusChanged?.Invoke(hasFocus));
        Preferences.Flush();
        // A game that is put away may be ended without another word.
        if (!hasFocus)
            Preferences.WaitForDisk();
    }

    public SceneObject? FindTagged(string tag) => Root.Descendants().FirstOrDefault(node => node.Tag == tag);

    /// <summary>At the end of the frame, frees the pixels of the pictures that no widget holds.</summary>
    public void ReleaseUnusedAssets() => Textures.RequestSweep();

    public void Dispose()
    {
        foreach (var node in Root.Children.ToArray())
            node.DestroyNow();
        m_Routines.ForEach(routine => routine.Release());
        Textures.ReleaseAll();
        Preferences.Flush();
        Preferences.WaitForDisk();
        s_Current = null;
    }

    internal static void Guard(Action action) => Guard(action, static action => action());

    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Current.Report(error);
        }
    }

    internal void Report(Exception error)
    {
        Log.Error(error.ToString());
        Faulted?.Invoke(error);
    }

    internal void Schedule(Component component)
    {
        foreach (var phase in m_Phases)
            phase.Add(component);
    }

    internal void Start(Routine routine)
    {
        m_Routines.Add(routine);
        routine.Resume();
    }

    internal void DestroyLater(SceneObject node) => m_Doomed.Enqueue(node);

    void Run(Phase phase) => m_Phases[(int)phase].Run();

    void ResumeRoutines(bool endOfFrame)
    {
        for (var i = 0; i < m_Routines.Count; i++)
            if (m_Routines[i].IsDue(endOfFrame))
                m_Routines[i].Resume();
        for (var i = m_Routines.Count - 1; i >= 0; i--)
        {
            if (!m_Routines[i].IsDone)
                continue;
            m_Routines[i].Release();
            m_Routines.RemoveAt(i);
        }
    }
}
