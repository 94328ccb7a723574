/*
 * Checks that a screen already open when the window changes height ends up laid out like one
 * opened at that height. `Screens` opens each entry of `kSCREENS` in its own rig, resizes it if
 * asked, and has `Layout` record where its widgets lie, keyed by `Path`. The test calls it twice
 * for each pair of heights and compares the two results by screen name and widget path.
 */
namespace Dovecrest.Tests;

public sealed class ResizeJourneys
{
    /// <summary>
    /// Each opener starts in a fresh lobby and must leave its screen open. The name is the key
    /// under which layouts are compared, so it must be unique, and `Layout` also tests it to decide
    /// whether pictures count.
    /// </summary>
    static readonly (string Name, Action<Rig> Open)[] kSCREENS =
    [
        ("lobby", game => game.Play(1)),
        ("story list", game => Open<UITimeLineDays>(game, "ButtonStory")),
        ("shop", game => Open<UIShop>(game, "ButtonShop")),
        ("chat", game => Story(game, "day1_handbook")),
        ("scene", game => Story(game, "day1_mug")),
        ("story log", game => Open<UIStoryLog>(Story(game, "day1_mug"), "ButtonLog")),
        ("characters", game => Open<UICharacterMenu>(game, "ButtonCharacter")),
        (
            "help page",
            game =>
            {
                UITutorial.Open(TutorialTableData.kTYPE.Shop);
                game.WaitFor<UITutorial>();
            }
        ),
        (
            "albums",
            game =>
            {
                game.Tap("ButtonMenu");
                Open<UIAlbum>(game, "MenuAlbum");
            }
        ),
    ];

    [Fact]
    public void An_open_screen_refitted_to_another_height_is_laid_out_as_one_opened_at_it()
    {
        // Covers both directions: growing from the design height to the tallest, then shrinking
        // from the tallest to 1400.
        foreach (
            var (from, to) in (ReadOnlySpan<(float, float)>)
                [(Design.Height, Design.MaxHeight), (Design.MaxHeight, 1400)]
        )
        {
            var opened = Screens(to, refit: null);
            var refitted = Screens(from, refit: to);
            foreach (var (screen, layout) in opened)
            {
                // A piece missing after the refit reads as a default, empty `Rect`, so it is
                // reported as misplaced unless it was empty in the opened layout too.
                var misplaced = layout.Where(piece => refitted[screen].GetValueOrDefault(piece.Key) != piece.Value);
                Assert.True(!misplaced.Any(), $"From {from} to {to}, the {screen}: {string.Join(", ", misplaced)}");
            }
        }
    }

    static void Open<T>(Rig game, string button)
        where T : TarnLayer
    {
        game.Tap(button);
        game.WaitFor<T>();
    }

    /// <summary>
    /// Returns the rig so that a further step can be chained, as the story log does when it taps
    /// its button over the running scene.
    /// </summary>
    static Rig Story(Rig game, string file)
    {
        var row = TableManager.Instance.GetStoryData(
            kSTORY_TYPE.Coincidence,
            file,
            kCHARACTER.None,
            Constants.kNONE_DLC
        );
        StoryManager.Instance.Enter(row!, DataManager.kSTORY_STATE.Clear);
        game.Until(StoryManager.Instance.IsPlaying);
        game.Play(3);
        return game;
    }

    /// <summary>Where the pieces of each screen lie, opened at a height or refitted to another while open.</summary>
    static Dictionary<string, Dictionary<string, Rect>> Screens(float height, float? refit)
    {
        Dictionary<string, Dictionary<string, Rect>> screens = [];
        foreach (var (name, open) in kSCREENS)
        {
            using var game = Rig.InLobby(new RigOptions { ScreenHeight = height });
            open(game);
            // The resize comes after the screen is open, which is the case under test. The half
            // second that follows is played in both cases, so the two layouts are measured after
            // the same wait.
            if (refit is { } other)
                game.World.Resize(new(Design.Width, other));
            game.Play(0.5);
            screens[name] = Layout(game, name);
        }
        return screens;
    }

    /// <summary>Pictures are left out where they move by themselves: the lobby's figures, the shop's window.</summary>
    static Dictionary<string, Rect> Layout(Rig game, string screen)
    {
        Dictionary<string, Rect> pieces = [];
        var hasStillPictures = screen is not ("lobby" or "shop");
        // Corners are rounded to whole units, so 9.8 and 10.2 count as the same place. `TryAdd`
        // keeps the first widget where several share a path, as repeated rows may, instead of
        // throwing.
        foreach (var widget in game.World.Stage.Widgets.Where(widget => hasStillPictures || widget is not UITexture))
            pieces.TryAdd(
                Path(widget),
                new(Vector2.Round(widget.Placement.Bounds.Min), Vector2.Round(widget.Placement.Bounds.Max))
            );
        return pieces;
    }

    /// <summary>
    /// Climbs from the widget's node to the root and then reverses, so a `UITexture` on node B
    /// under root A gives "A/B/UITexture". The type at the end keeps apart different kinds of
    /// widget on one node.
    /// </summary>
    static string Path(Widget widget)
    {
        List<string> names = [widget.GetType().Name];
        for (var node = widget.Node; node != null; node = node.Parent)
            names.Add(node.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
