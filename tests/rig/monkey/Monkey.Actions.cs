/*
 * Picks and plays the monkey's random actions. For each action, Run calls SpoilNetwork, which may
 * arm a network fault, and then Act, which draws one action by weight and mostly waits for the
 * screen to change. Input is noted before it is sent, so a failure's log includes the action that
 * caused it. Targets lists what can be tapped, for both TapSomething and TryTap. The choices come
 * from m_Chance, so adding, dropping or reordering a draw changes what an existing seed replays.
 */
namespace Dovecrest.Tests;

// What the monkey does.
public sealed partial class Monkey
{
    const double kLONG_FRAME = 0.1;

    static readonly string[] kWORDS = ["Robin", "NIGHTPOST", "robin@example.com", "password1", " ", .. HostileText.All];

    /// <summary>
    /// Taps by target name, counted in TapSomething alone and kept across relaunches.
    /// </summary>
    readonly Dictionary<string, int> m_Taps = [];

    /// <summary>
    /// An open dialog needs an answer, so it doesn't count as busy; otherwise StepHome would wait
    /// on it without tapping.
    /// </summary>
    static bool IsBusy => Layers.IsLayer<UIFade>() || (Layers.IsActive<UINetworkProgress>() && !IsAsked);

    /// <summary>The dialogs of the store, the ads and the sign-in lie over the busy overlay.</summary>
    static bool IsAsked =>
        Layers.IsLayer<UIStandInPurchase>() || Layers.IsLayer<UIStandInAd>() || Layers.IsLayer<UIStandInSignIn>();

    /// <summary>
    /// The origin is the centre of the screen, so each axis runs from minus half the size to just
    /// under plus half.
    /// </summary>
    Vector2 Anywhere() => new Vector2(m_Chance.NextSingle() - 0.5f, m_Chance.NextSingle() - 0.5f) * Screen.Size;

    void Act()
    {
        // A failed guard passes the roll down to the next arm. A roll of 250 types while a field
        // is being edited, hurries a story that is on top without a popup, and otherwise taps
        // something. A relaunch needs roll 999 and then one in four, about 1 action in 4000.
        Action action = m_Chance.Next(1000) switch
        {
            < 300 when m_Game.Host.IsTyping => Type,
            < 500 when Layers.IsTop<UIStoryOption>() && !Layers.IsPopup() => HurryStory,
            < 720 => TapSomething,
            < 770 => () => Tap(Anywhere(), "anywhere"),
            < 810 => Drag,
            < 850 => Wheel,
            < 910 => Back,
            < 920 => Type,
            < 930 => HurryBanner,
            < 980 => () => Wait(m_Chance.Next(30)),
            < 990 => () => PassTime("minimise", m_Game.Minimise),
            < 999 => () => PassTime("jump", m_Game.Jump),
            _ => OneIn(4) ? Relaunch : Back,
        };
        action();
        // Mostly it lets the screen change; the other times are what it is for.
        if (!OneIn(5))
            for (var frames = 0; frames < 60 && IsBusy; frames++)
                Wait(1);
    }

    void SpoilNetwork()
    {
        // A fault still pending blocks a new one, so they don't pile up.
        if (!OneIn(25) || m_Game.Network.HasFaults)
            return;
        var (name, spoil) = AnyOf<(string, Action)>([
            ("fail", () => m_Game.Network.FailNext()),
            ("lose the reply to", () => m_Game.Network.LoseNextReply()),
            ("delay", () => m_Game.Network.LagNext(m_Chance.Next(1, 50))),
            ("spoil the reply to", () => m_Game.Network.SpoilNextReply(AnyOf(BadReplies.All), "/functions/")),
        ]);
        Note($"{name} the next request");
        spoil();
    }

    void Wait(int frames)
    {
        // Each frame lasts 0.1 s, so Wait(10) passes one second of game time.
        for (var i = 0; i < frames; i++)
            m_Game.Jump(TimeSpan.FromSeconds(kLONG_FRAME));
    }

    /// <summary>The touch areas that nothing covers, by a name that is the same for the same button.</summary>
    List<(string Name, Vector2 At)> Targets()
    {
        var areas = m_Game.World.Stage.Widgets.OfType<TouchArea>().ToList();
        List<(string, Vector2)> targets = [];
        foreach (var area in areas)
        {
            var layer = area.Node.GetInParents<TarnLayer>()?.GetType().Name ?? "banner";
            var at = area.Placement.Bounds.Center;
            // Later areas lie on top: if B comes after A and covers A's centre, A is left out.
            if (areas.FindLast(other => other.Placement.Bounds.Contains(at)) == area)
                targets.Add(($"{layer}/{area.Node.Parent?.Name}/{area.Node.Name}", at));
        }
        // Records the layers now showing as a side effect, so Reached grows only when targets are
        // listed.
        foreach (var layer in m_Game.World.FindTagged(nameof(kTAG.UIRoot))!.Children)
            if (layer.ActiveSelf && layer.Get<TarnLayer>() is { } shown)
                Reached.Add(shown.GetType().Name);
        return targets;
    }

    // What it has tapped least draws it most, which takes it deep into the game.
    void TapSomething()
    {
        if (Targets() is not { Count: > 0 } targets)
        {
            Wait(1);
            return;
        }
        // The lowest product wins. An untapped button that draws 0.6 scores 0.6; one tapped 9
        // times must draw below 0.06 to beat it.
        var (name, at) = targets.MinBy(target => (m_Taps.GetValueOrDefault(target.Name) + 1) * m_Chance.NextDouble());
        m_Taps[name] = m_Taps.GetValueOrDefault(name) + 1;
        Tap(at, name);
        if (OneIn(12))
            Tap(at, "again");
    }

    /// <summary>
    /// Each name may match any part of "layer/parent/area", so "UISelect/" finds whatever lies in
    /// that layer. One match is picked at random, whatever the order of the names.
    /// </summary>
    bool TryTap(params string[] names)
    {
        var found = Targets().FindAll(target => names.Any(target.Name.Contains));
        if (found.Count > 0 && AnyOf(found) is var (name, at))
            Tap(at, name);
        return found.Count > 0;
    }

    void Tap(Vector2 at, string what)
    {
        Note($"tap {what} {at:0}");
        m_Game.World.Input.Push(new InputEvent.Pointer(PointerAction.Down, at));
        // Three times in four, press and release arrive within the same frame.
        if (OneIn(4))
            Wait(1);
        m_Game.World.Input.Push(new InputEvent.Pointer(PointerAction.Up, at));
        Wait(1);
    }

    void HurryStory()
    {
        // Open choices and story buttons come first. Failing those, half the turns tap the stage
        // outright, and the other half do so when there is no skip button.
        if (!TryTap("UISelect/", "ButtonAnswer", "ButtonSave", "ButtonResume") && (OneIn(2) || !TryTap("ButtonSkip")))
            Tap(new(0, 440), "the stage");
        Wait(2);
    }

    void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drag {from:0} to {to:0}");
        m_Game.Send(new InputEvent.Pointer(PointerAction.Down, from));
        m_Game.Send(new InputEvent.Pointer(PointerAction.Move, (from + to) / 2));
        // Sometimes goes back while the finger is still down.
        if (OneIn(10))
            Back();
        m_Game.Send(new InputEvent.Pointer(PointerAction.Up, to));
    }

    void Wheel()
    {
        // Gives -4 to 2 notches, so it scrolls down more than up, and halving the point keeps it
        // in the middle of the screen.
        var (notches, at) = (m_Chance.Next(-4, 3), Anywhere() / 2);
        Note($"wheel {notches} {at:0}");
        m_Game.Wheel(notches, at);
        Wait(3);
    }

    void Back()
    {
        Note("back");
        m_Game.Back();
    }

    void Type()
    {
        var text = m_Game.Host.Clipboard = AnyOf(kWORDS);
        InputEvent input = m_Chance.Next(8) switch
        {
            < 3 => new InputEvent.Typed(text),
            < 4 => new InputEvent.Composing("한"),
            < 6 => new InputEvent.Edit(EditKey.Enter),
            _ => new InputEvent.Edit(AnyOf(Enum.GetValues<EditKey>())),
        };
        // Cut short because one of the words is 200,000 characters long.
        Note(string.Concat(input.ToString().Take(60)));
        m_Game.Send(input);
    }

    void PassTime(string how, Action<TimeSpan> pass)
    {
        // Scales a random limit by a fraction: 1500 minutes times 0.5 is 12.5 hours away.
        var time = TimeSpan.FromMinutes(AnyOf([1, 20, 180, 1500]) * m_Chance.NextDouble());
        Note($"{how} {time}");
        pass(time);
    }

    /// <summary>Goes away until the next story is about to open, so that its banner meets whatever comes next.</summary>
    void HurryBanner()
    {
        if (AlarmManager.Instance.Alarms.MinBy(alarm => alarm.TIME) is not { TIME: > 5 } next)
            return;
        Note($"minimise until {next.DIRECTION_FILE}");
        m_Game.Minimise(TimeSpan.FromSeconds(next.TIME));
        // Leaves 0 to 4 seconds on the alarm, so it goes off among the next actions.
        next.TIME = m_Chance.Next(5);
    }

    void Relaunch()
    {
        Note("relaunch");
        var player = DataManager.Instance;
        // The way through the title checks every package, which takes as long as thousands of taps.
        if (player is { UserData.NICKNAME: not "", SettingData.LOGIN_TYPE: kLOGIN_TYPE.Guest } && !OneIn(10))
        {
            // The short way clears pending faults, skips the title and so has to add the lobby
            // itself.
            m_Game.Network.ClearFaults();
            m_Game.RelaunchSignedIn();
            Layers.AddLayer<UILobby>(Constants.kPREFAB_UI_LOBBY);
        }
        else
            m_Game.Relaunch();
        Wait(10);
    }
}
