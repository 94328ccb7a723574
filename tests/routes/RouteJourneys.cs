/*
 * Plays whole routes through the game's own screens and checks which ending they reach. A Reader
 * opens the stories at their hour, and a Chooser answers their menus, in most cases from a recipe
 * of one letter a menu. The Fate and Destiny tests first read the opening week, then hand over to
 * Follow, which begins the route, reads up to the ending and checks it. Reader's Schedule and Row
 * look only at the route being played, so what they return depends on when they are called.
 */
using static Dovecrest.Tests.Reader;

namespace Dovecrest.Tests;

/// <summary>Every way to end the game, reached by choices and the clock. docs/story.md has the recipes.</summary>
public sealed class RouteJourneys
{
    const kCHARACTER kLOFT = (kCHARACTER)Constants.kFATE_SOL_IF_CHARACTER_ID;

    // One letter to a choice: w is warm, c is cold, and z sides with Zephyr.
    static readonly Dictionary<string, string> s_FateRecipes = new()
    {
        ["side"] = "wwwcc",
        ["dark"] = "wwww",
        ["normal"] = "wwcwcc",
        ["happy"] = "cwcwww",
    };

    static readonly Dictionary<string, Type> s_EndingScreens = new()
    {
        ["side"] = typeof(UIGameOver),
        ["dark"] = typeof(UIDarkEnding),
        ["normal"] = typeof(UINormalEnding),
        ["happy"] = typeof(UIHappyEnding),
    };

    public static TheoryData<string, string> Fates
    {
        get
        {
            TheoryData<string, string> fates = [];
            foreach (var route in new[] { "juno", "leander", "soren", "loft" })
            foreach (var ending in s_FateRecipes.Keys)
                fates.Add(route, ending);
            return fates;
        }
    }

    [Fact]
    public void A_first_run_leads_through_the_prologues_and_a_call_to_the_lobby()
    {
        using var game = Rig.FromLogo();
        foreach (var button in new[] { "ButtonYes", "ButtonYes", "ButtonGuest", "ButtonYes", "TapToStart" })
            game.Tap(button);
        game.WaitFor<UIInputNickname>();
        game.Type(Rig.kNICKNAME);
        game.Tap("ButtonConfirm");
        game.PlayStory();
        game.Tap("ButtonReject");
        // Settle runs after each tap, so Shows judges the screen as that tap left it.
        for (game.WaitFor<UITutorial>(); game.Shows<UITutorial>(); game.Settle())
            game.Tap("HelpPage");
        new Reader(game).GoHome();

        Assert.True(Player.IsFinishPrologue() && Player.UserData.TUTORIAL);
    }

    // The sensible option of each menu pleases nobody; kindness shared out in turn leaves nobody fond enough either.
    [Theory]
    [InlineData("sensible")]
    [InlineData("even-handed")]
    public void A_week_that_wins_nobody_over_ends_early_and_starts_afresh(string manner)
    {
        using var game = Rig.InLobby();
        var reader = new Reader(game);
        var storm = Row("day5_storm");
        var (taken, turns) = (0, new[] { kCHARACTER.JungHi, kCHARACTER.Leo, kCHARACTER.Sol });
        // Every second menu pleases someone, the rest nobody. The index sees taken after its
        // increment: menu 1 gives 1 / 2 = 0, JungHi; menu 3 gives 3 / 2 = 1, Leo; menu 5 gives
        // Sol; menu 7 starts over. For "sensible" the counter stays at 0.
        Chooser choose = choices =>
            Rig.Pleasing(
                manner == "even-handed" && taken++ % 2 == 0 ? turns[taken / 2 % turns.Length] : kCHARACTER.None
            )(choices);
        // TakeWhile leaves the storm itself out, so Append adds it as the last story read.
        foreach (var row in Schedule().TakeWhile(row => row != storm).Append(storm))
            reader.Read(row, choose);

        Assert.Contains(typeof(UIGameOver), reader.Closings);
        Assert.Equal(1, Player.GetPlayableDay(kSTORY_TYPE.Coincidence, kCHARACTER.None));
        Assert.False(Player.IsEnterStory(storm));
    }

    [Theory, MemberData(nameof(Fates))]
    public void A_Fate_ends_as_it_was_played(string route, string ending)
    {
        using var game = Rig.InLobby();
        var reader = new Reader(game);
        var fondest = route switch
        {
            "juno" => kCHARACTER.JungHi,
            "leander" => kCHARACTER.Leo,
            _ => kCHARACTER.Sol,
        };
        reader.ReadTheWeek(Rig.Pleasing(fondest));
        if (route == "loft")
        {
            // His side of the story opens to whoever has seen him to an ending, and goes back to a save.
            reader.CollectMail();
            // Saved before Soren's route and loaded after it, so the loft route starts from the
            // end of the opening week.
            game.Await(done => NetworkManager.Instance.ReqSaveStorage(1, done));
            Follow(reader, kSTORY_TYPE.Fate, fondest, "soren_happy", "wwwwww");
            game.Await(done => NetworkManager.Instance.ReqLoadStorage(1, done));
        }

        Follow(reader, kSTORY_TYPE.Fate, route == "loft" ? kLOFT : fondest, $"{route}_{ending}", s_FateRecipes[ending]);

        // Soren's side ends without a screen of its own.
        if (route != "loft" || ending == "side")
            Assert.Contains(s_EndingScreens[ending], reader.Closings);
        if (route != "loft")
            Assert.Equal(ending == "happy", RedDotManager.Instance.IsNew(RedDotManager.kTYPE.AfterEnding));
    }

    [Theory]
    [InlineData("moth_side", "wcwcc")]
    [InlineData("moth_dark", "zczwcz")]
    [InlineData("moth_normal", "wwcwcc")]
    [InlineData("moth_happy", "cwwwww")]
    [InlineData("zephyr_side", "wcwwcc")]
    [InlineData("zephyr_dark", "ccccwcc")]
    [InlineData("zephyr_normal", "cwwcwcc")]
    [InlineData("zephyr_happy", "wwwwwwc")]
    public void A_Destiny_ends_as_it_was_played(string ending, string recipe)
    {
        using var game = Rig.InLobby();
        var reader = new Reader(game);
        var (character, key) = ending.StartsWith("moth") ? (kCHARACTER.Eater, 6205) : (kCHARACTER.Zuvuvod, 6206);
        // Somebody has to be won over, or the week ends early; Leo takes that part for both
        // characters.
        reader.ReadTheWeek(Rig.Pleasing(kCHARACTER.Leo));
        reader.BuyKey(key);
        Follow(reader, kSTORY_TYPE.Destiny, character, ending, recipe);
    }

    static void Follow(Reader reader, kSTORY_TYPE type, kCHARACTER character, string ending, string recipe)
    {
        reader.Begin(type, character);
        // Row searches the current route and throws when the file is not there, so this has to
        // come after Begin.
        var (last, moods) = (Row(ending), new Queue<char>(recipe));
        var warm = Rig.Pleasing(character == kLOFT ? kCHARACTER.Sol : character);
        // Each call uses up one letter, and menus past the end of the recipe get the warm answer.
        // A cold answer is the last option that the warm one would not take, so it needs a menu
        // with at least two different options.
        Chooser choose = choices =>
            (moods.TryDequeue(out var mood) ? mood : 'w') switch
            {
                'w' => warm(choices),
                'z' => Rig.Pleasing(kCHARACTER.Zuvuvod)(choices),
                _ => choices.Last(choice => choice != warm(choices)),
            };

        foreach (var row in Schedule().TakeWhile(row => row.DAY <= last.DAY))
        {
            // The dark Fates come from missed hours as well as choices. A story due at 20:00 whose
            // file name ends in 3 or 5 is opened at 15:01 the next day, or at 20:01 if it falls on
            // the ending's day.
            var isNeglected =
                type == kSTORY_TYPE.Fate && ending.EndsWith("dark") && row.DIRECTION_FILE[^1] is '3' or '5';
            reader.Read(row, choose, late: isNeglected ? TimeSpan.FromHours(row.DAY == last.DAY ? 24 : 19) : default);
        }
        // Letters left over mean that the route had fewer menus than the recipe. A recipe that is
        // too short passes here.
        Assert.Empty(moods);
        reader.Read(last, Rig.InTurn());

        // Offered is from the visit just made. Names ending in a digit are set aside, so a second
        // ending on the list would fail this.
        Assert.Equal([ending], reader.Offered.Where(file => !char.IsDigit(file[^1])));
        Assert.True(Player.IsRecordStoryData(ending));
        // A video call that follows a story is kept, even when its ring is declined.
        Assert.All(
            Schedule().Where(row => row.VIDEO_CALL != "" && row.DAY <= last.DAY),
            row =>
                Assert.True(
                    Player.HasItemQty(int.Parse(row.VIDEO_CALL)),
                    $"{row.VIDEO_CALL} after {row.DIRECTION_FILE}"
                )
        );
    }
}
