namespace Dovecrest.Tests;

/// <summary>
/// A player who does anything at any moment, on a network that fails. The seed decides all of it, so a failure can be run again.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int kACTIONS_BETWEEN_RETURNS = 700;
    const int kREMEMBERED = 40;

    readonly int m_Seed;
    readonly Random m_Chance;
    readonly Rig m_Game;
    readonly StoredPlayer m_Stored;
    readonly Queue<string> m_LastActions = new();
    int m_Done;

    public Monkey(int seed)
    {
        (m_Seed, m_Chance) = (seed, new Random(seed));
        m_Game = Begin();
        m_Stored = new(m_Game);
        if (m_Finale != null)
            StoryManager.Instance.Enter(m_Finale, DataManager.kSTORY_STATE.EntryIsPossible);
    }

    public static IEnumerable<string> AllLayers =>
        typeof(UILobby)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(TarnLayer)))
            .Select(type => type.Name);

    /// <summary>The layers that have been on screen.</summary>
    public HashSet<string> Reached { get; } = [];

    static GameManager Layers => GameManager.Instance;

    /// <summary>Fails with the seed and the last actions.</summary>
    public void Run(int actions)
    {
        try
        {
            for (m_Done = 1; m_Done <= actions; m_Done++)
            {
                SpoilNetwork();
                Act();
                Check();
                if (m_Done % kACTIONS_BETWEEN_RETURNS == 0 || m_Done == actions)
                    ReturnToLobby();
            }
        }
        catch (Exception error)
        {
            throw new InvalidOperationException(
                $"Seed {m_Seed}, action {m_Done}: {m_Game.Describe()}\n{error.Message}\n  {string.Join("\n  ", m_LastActions)}",
                error
            );
        }
    }

    public void Dispose()
    {
        m_Stored.Dispose();
        m_Game.Dispose();
    }

    bool OneIn(int times) => m_Chance.Next(times) == 0;

    T AnyOf<T>(IReadOnlyList<T> things) => things[m_Chance.Next(things.Count)];

    void Note(string action)
    {
        m_LastActions.Enqueue($"{Layers.GetTopLayer()?.GetType().Name}: {action}");
        if (m_LastActions.Count > kREMEMBERED)
            m_LastActions.Dequeue();
    }

    void Check()
    {
        if (m_Game.Host.HasQuit)
            Relaunch();
        CheckScreen();
        if (m_Game.Network.IsInStep && !Layers.IsActive<UINetworkProgress>() && !Layers.IsLayer<UITitle>())
            m_Stored.CompareWithGame();
        // Pictures are decoded and texts painted only when they are drawn.
        if (OneIn(1000))
            Screen.Capture();
    }

    void CheckScreen()
    {
        for (var frames = 0; !IsBusy && !HasScreen(); frames++)
        {
            if (frames == 30)
                throw new InvalidOperationException(
                    $"The screen under {Layers.GetTopLayer()?.GetType().Name} stays black."
                );
            Wait(1);
        }
    }

    /// <summary>The top layer shows, and something lies behind it. Only a story may choose to be black.</summary>
    bool HasScreen() =>
        Layers.GetTopLayer() is { Node.ActiveSelf: true }
        && (
            StoryManager.Instance.IsPlaying()
            || m_Game.World.Stage.Widgets.Any(widget =>
                widget is not TouchArea
                && widget.Placement is { Alpha: >= 1, Bounds.Size: { X: >= Design.Width, Y: >= Design.Height } }
            )
        );
}
