/*
 * Measures how long screens take to open and whether memory grows as they come and go. Run first
 * walks the button paths in kWAYS, each from the lobby and back to it, and keeps the worst frame.
 * It then restarts the game and opens and destroys screens directly, comparing resident memory
 * before and after. It expects to begin in the lobby.
 */
using TarnGame;

namespace Dovecrest.Benchmarks;

/// <summary>Visits the screens around the lobby, and then does so until a leak would show.</summary>
sealed class WindowTour(WindowDriver game)
{
    const string kBACK = "<";

    // Buttons by name, each way leading out from the lobby.
    static readonly string[] kWAYS =
    [
        "ButtonMail",
        "ButtonShop",
        "ButtonPackage",
        "ButtonPhone",
        "ButtonVideo ButtonCollection",
        "ButtonCostume",
        "ButtonStory ButtonEnter",
        "ButtonCharacter ButtonTMI < ButtonSubStory < ButtonBirthday",
        "ButtonButler ButtonAd < ButtonAchievement < ButtonReward < ButtonHelp",
        "ButtonMenu MenuAlbum",
        "ButtonMenu MenuWell ButtonOdds",
        "ButtonMenu MenuSetting ButtonAlarm < ButtonLanguage < ButtonLink < ButtonCoupon < ButtonNotice",
        "ButtonPrivate ButtonTimeLine < ButtonDLC < ButtonAfterEnding < ButtonStorage ButtonSave",
        "ButtonPrivate ButtonRecord ButtonRecordCallLog < ButtonRecordDLC < ButtonRecordStory ButtonEnter ButtonEnter",
    ];

    static GameManager Layers => GameManager.Instance;

    public IEnumerable<Figure> Run()
    {
        // MaxBy runs each walk to its end, including the way home, before the next figure is
        // taken. Steps back inside a way are timed too, so the button named can be "<".
        var (button, longest) = kWAYS.SelectMany(Walk).MaxBy(step => step.Longest);
        yield return new($"Longest frame when a screen opens ({button})", longest, game.Target(20, 33));
        yield return new(
            "Resident memory after the screens",
            WindowDriver.ResidentMegabytes,
            game.Target(250, 330),
            "MB"
        );

        // The first restart loads what only a restart needs.
        Restart();
        var before = SettledMegabytes();
        // Ten rounds of two passes over five screens make 100 visits, and each both opens and
        // destroys a layer: the 200 changes in the figure's name.
        for (var round = 0; round < 10; round++)
        {
            Restart();
            for (var i = 0; i < 2; i++)
            {
                Visit<UIShop>(Constants.kPREFAB_UI_SHOP);
                Visit<UICharacterMenu>(Constants.kPREFAB_UI_CHARACTER_MENU);
                Visit<UICostume>(Constants.kPREFAB_UI_COSTUME);
                Visit<UIAlbum>(Constants.kPREFAB_UI_ALBUM);
                Visit<UIPhone>(Constants.kPREFAB_UI_PHONE);
            }
        }
        yield return new("Growth over 200 screen changes and 10 restarts", SettledMegabytes() - before, 10, "MB");
    }

    IEnumerable<(string Button, double Longest)> Walk(string way)
    {
        foreach (var button in way.Split(' '))
        {
            // Times the whole of Take, pauses included. The frames must come sorted from shortest
            // to longest, since the last is read as the worst.
            var frames = game.FrameTimes(() => Take(button));
            // The figure names the worst alone: the next after it shows only here.
            Console.Error.WriteLine(
                $"{button}: longest frame {frames[^1]:F1} ms, then {frames[^2]:F1}, {frames[^3]:F1}"
            );
            yield return (button, frames[^1]);
        }
        // The steps home are not timed. The loop ends only with the lobby on top, so a way has to
        // start from there.
        while (!Layers.IsTop<UILobby>())
            Take(kBACK);
        game.Play(0.5);
    }

    void Take(string button)
    {
        if (button == kBACK)
            game.Back();
        else
            game.Tap(button);
        game.Play(0.7);
        game.Settle();
        game.Play(0.4);
    }

    void Visit<T>(string path)
        where T : TarnLayer
    {
        game.Open<T>(path);
        game.Step(5);
        Layers.DestroyLayer<T>();
        game.Step(5);
    }

    void Restart()
    {
        Initialization.RestartGame();
        game.Tap("TapToStart");
        game.Tap<UINotice>(name: "ButtonClose");
    }

    double SettledMegabytes()
    {
        game.Play(2);
        for (var pass = 0; pass < 2; pass++)
        {
            // The first pass lets finalizers run, and the second collects what they kept alive.
            // Compacting gives freed memory back, without which the resident figure would hide it.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return WindowDriver.ResidentMegabytes;
    }
}
