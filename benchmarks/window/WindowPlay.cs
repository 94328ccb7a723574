/*
 * Drives the game through four stages in a fixed order and yields a figure at each measured point.
 * The stages are lazy iterators over one running game, each going on from the screen where the one
 * before stopped, so an earlier stage can go unreported but not unplayed. Taps and waits between
 * figures happen only as the caller enumerates. The last stage belongs to WindowTour.
 */
using System.Numerics;
using TarnGame;
using TarnGame.Engine;
using TarnGame.VisualNovel;

namespace Dovecrest.Benchmarks;

/// <summary>A first run, measured on the way.</summary>
sealed class WindowPlay(WindowDriver game)
{
    static StoryManager Story => StoryManager.Instance;
    static GameManager Layers => GameManager.Instance;

    /// <summary>Plays every stage in turn, up to the last one named, and measures those named; all of them when none is.</summary>
    public IEnumerable<Figure> Run(string[] named)
    {
        (string Name, Func<IEnumerable<Figure>> Play)[] stages =
        [
            ("scene", Scene),
            ("chat", Chat),
            ("lobby", Lobby),
            ("tour", new WindowTour(game).Run),
        ];
        // FirstOrDefault gives null when each name is known, and the pattern then doesn't match.
        // Since Run is an iterator, the exception comes when the first figure is asked for, not at
        // the call.
        if (named.FirstOrDefault(name => !stages.Any(stage => stage.Name == name)) is { } unknown)
            throw new ArgumentException($"The window has no stage '{unknown}'.");
        // The furthest stage named decides where to stop, whatever the order of the names: for
        // "chat" alone the index is 1, so Take(2) plays scene and chat, and scene's figures are
        // dropped.
        var last =
            named.Length == 0
                ? stages.Length - 1
                : named.Max(name => Array.FindIndex(stages, stage => stage.Name == name));
        foreach (var (name, play) in stages.Take(last + 1))
        {
            var figures = play();
            if (named.Length == 0 || named.Contains(name))
                foreach (var figure in figures)
                    yield return figure;
            else
                foreach (var _ in figures) { }
        }
    }

    IEnumerable<Figure> Scene()
    {
        foreach (var button in (string[])["ButtonYes", "ButtonYes", "ButtonGuest", "ButtonYes", "TapToStart"])
            game.Tap(button);
        game.WaitFor<UIInputNickname>();
        game.Type("Robin");
        game.Tap("ButtonConfirm");
        game.Until(Story.IsPlaying);
        yield return new("Frame, p99, in a scene", game.P99(() => ReadLines(10)), game.Target(6, 8));

        // ReadLines ends on a tap, which leaves a new line running; this pause lets it finish
        // before the idle cost is measured.
        game.Play(3);
        yield return new("CPU while a finished line waits, with music", game.CpuPercent(() => game.Play(8)), 2, "%");
        yield return new("Allocation per frame on a still screen", game.BytesPerFrame(300), 0, "B");
        yield return new("Resident memory in a scene", WindowDriver.ResidentMegabytes, game.Target(180, 250), "MB");
        yield return new(
            "CPU in a fade",
            game.CpuPercent(() => game.Await(DirectionManager.Instance.CallbackFromFade)),
            game.Target(15, 35),
            "%"
        );
        var crossFade = new VNBackgroundData
        {
            FILE_NAME = "bridge",
            EFFECT = VNBackgroundData.kEFFECT.FadeIn,
            DURATION = 2,
        };
        // Started outside the measurement, which then plays for the same 2 that DURATION holds.
        Layers.GetLayer<UIBackground>()!.UpdateUI(crossFade, null);
        yield return new("CPU in a cross-fade", game.CpuPercent(() => game.Play(2)), game.Target(20, 45), "%");
    }

    IEnumerable<Figure> Chat()
    {
        game.ReadStory();
        game.TapStage();
        game.Until(() => game.CanTap("ButtonFast"));
        // Counts from 1 up to 7, so seven taps bring the chat to the speed 8 that the figure
        // names.
        for (var speed = 1; speed < 8; speed++)
            game.Tap("ButtonFast");
        yield return new("Frame, p99, in a chat at speed 8", game.P99(() => game.Play(4)), game.Target(6, 8));
        game.PlayStory();
        game.Tap("ButtonReject");
    }

    IEnumerable<Figure> Lobby()
    {
        game.Until(game.Shows<UILobby>);
        // Settle runs before each look at the layer, so the check sees a screen at rest, and the
        // number of help pages needn't be known.
        for (game.Settle(); Layers.IsLayer<UITutorial>(); game.Settle())
            game.Tap("HelpPage");
        game.Tap<UINotice>(name: "ButtonClose");
        game.Tap("ButtonMail");
        game.Tap<UIMailBoxSlot>();
        game.Tap("ButtonClose");
        game.UnlockEverything();
        yield return new("Frame, p99, in the lobby", game.P99(() => game.Play(12)), game.Target(6, 8));
        yield return new("CPU in the lobby left alone", game.CpuPercent(() => game.Play(10)), 5, "%");

        game.Tap("ButtonStory");
        game.WaitFor<UITimeLineDays>();
        yield return new("Frame, p99, in a dragged carousel", game.P99(DragToAndFro), game.Target(6, 8));
        game.Play(2);
        yield return new("CPU on the story list left alone", game.CpuPercent(() => game.Play(10)), 2, "%");
        game.Back();

        game.Tap("ButtonVideo");
        game.Tap("ButtonCall");
        game.WaitFor<UIVideoCall>();
        game.Play(2);
        yield return new("Frame, p99, in a video call", game.P99(() => game.Play(8)), game.Target(6, 8));
        game.WaitFor<UIVideoPhone>();
        game.Back();
        // The tour looks for its first button in the lobby, so this stage has to end there.
        game.WaitFor<UILobby>();
    }

    void ReadLines(int count)
    {
        for (var line = 0; line < count; line++)
        {
            // Lets the tap of the round before take effect, so that the wait below doesn't judge
            // the line just left.
            game.Step(2);
            game.Until(() => !Story.IsProgress());
            game.TapStage();
        }
    }

    void DragToAndFro()
    {
        for (var i = 0; i < 10; i++)
        {
            var reach = new Vector2(i % 2 == 0 ? 280 : -280, 0);
            game.Drag(reach, -reach, fling: true);
            game.Play(0.4);
        }
    }
}
