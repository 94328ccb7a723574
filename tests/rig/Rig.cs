using System.Collections.Concurrent;
using Xunit;

namespace Dovecrest.Tests;

/// <summary>
/// The real game on a headless host, stepped frame by frame. An exception in a callback or an error in the log fails the test.
/// </summary>
public sealed partial class Rig : Driver, IDisposable
{
    readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("dovecrest-");
    readonly ConcurrentQueue<string> m_Errors = new();

    Rig(RigOptions? options)
    {
        Options = options ?? new();
        Host = new HeadlessHost(Options, m_Folder.FullName);
        Log.Written += Record;
        NewWorld();
    }

    public static TheoryData<SystemLanguage> Languages =>
        [SystemLanguage.English, SystemLanguage.Korean, SystemLanguage.Spanish, SystemLanguage.ChineseTraditional];

    public RigOptions Options { get; }
    public HeadlessHost Host { get; }
    public ConcurrentQueue<string> Logged { get; } = new();

    /// <summary>For a test of a failure that the game is meant to log. Exceptions still fail it.</summary>
    public bool AllowsErrors { get; set; }

    /// <summary>The engine alone, with an empty scene.</summary>
    public static Rig Empty(RigOptions? options = null) => new(options);

    /// <summary>The game as a player starts it.</summary>
    public static Rig FromLogo(RigOptions? options = null)
    {
        var rig = new Rig(options);
        Initialization.CreateScene();
        return rig;
    }

    /// <summary>The framework started, with its popups and toasts, and no screen or package.</summary>
    public static Rig Started(RigOptions? options = null)
    {
        var rig = new Rig(options);
        Initialization.CreateScene(UILogo.CreateSharedObjects);
        rig.Until(GameManager.Instance.IsLayer<UINetworkProgress>);
        return rig;
    }

    /// <summary>Ends the process without warning and starts the game again on the same files.</summary>
    public void Relaunch(Action? firstScreen = null)
    {
        World.Dispose();
        Host.HasQuit = false;
        NewWorld();
        Initialization.CreateScene(firstScreen);
    }

    /// <summary>Lets that much time pass in a single frame.</summary>
    public void Jump(TimeSpan time) => Frame(time.TotalSeconds);

    /// <summary>Minimises the window for that long.</summary>
    public void Minimise(TimeSpan time)
    {
        World.SetFocus(false);
        Network.Deliver();
        Host.Clock.Advance(time);
        World.SetFocus(true);
        Step();
    }

    public void Dispose()
    {
        World.Dispose();
        Network.Dispose();
        Log.Written -= Record;
        m_Folder.Delete(recursive: true);
    }

    void NewWorld()
    {
        Statics.Reset();
        Host.StartServices(Options.Settings);
        Fonts.Language = Options.Language.ToLocale();
        var world = new World(Host, new(Design.Width, Options.ScreenHeight));
        world.Faulted += error => m_Errors.Enqueue(error.ToString());
    }

    protected override void Frame(double seconds)
    {
        Network.Deliver();
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
        ThrowErrors();
    }

    void ThrowErrors()
    {
        if (!m_Errors.TryDequeue(out var error))
            return;
        m_Errors.Clear();
        throw new InvalidOperationException($"The game reported: {error}");
    }

    void Record(LogLevel level, string text)
    {
        Logged.Enqueue(text);
        if (level == LogLevel.Error && !AllowsErrors)
            m_Errors.Enqueue(text);
    }
}
