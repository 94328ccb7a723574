/*
 * Takes the storage slots through their life: bought, saved, overwritten, renamed, loaded and
 * deleted, along with memos and a missing auto save. AtStorage brings a new game to the storage
 * screen, from which the tests go on to the save or the load list. The helpers address a row by
 * its node name, while the outcome is read from the player's data as well as from the screen.
 */
namespace Dovecrest.Tests;

public sealed class StorageJourneys
{
    static DataManager Player => DataManager.Instance;
    /// <summary>
    /// Read anew at each use, so a test that compares nights has to copy the value first.
    /// </summary>
    static int Night => Player.GetPlayableDay(kSTORY_TYPE.Coincidence, kCHARACTER.None);

    /// <summary>
    /// Collects the welcome mail on the way, which gives the player tickets to spend. The caller
    /// owns the returned rig and has to dispose of it.
    /// </summary>
    static Rig AtStorage(RigOptions? options = null)
    {
        var game = Rig.InLobby(options);
        game.Tap("ButtonMail");
        game.Tap<UIMailBoxSlot>();
        game.Until(() => game.Shows(Texts.NoMail));
        game.Back();
        game.Play(5);
        game.Tap("ButtonPrivate");
        game.Tap("ButtonStorage");
        game.WaitFor<UIStorage>();
        return game;
    }

    /// <summary>
    /// Rows go by node name: "03" is the slot that GetStorageData(3) reads and "00" is slot 0,
    /// while "0" is a different row.
    /// </summary>
    static void Tap(Rig game, string slot, string button) =>
        game.Tap<UIStorageSlot>(row => row.Node.Name == slot, button);

    static void Confirm(Rig game, string slot, string button)
    {
        Tap(game, slot, button);
        game.Tap("ButtonYes");
        game.Settle();
    }

    static void Rename(Rig game, string slot, string memo)
    {
        Tap(game, slot, "ButtonMemo");
        // Sixteen presses empty the field even when it holds the longest memo used here, "sixteen
        // letters!", which has exactly 16 characters.
        for (var i = 0; i < 16; i++)
            game.Press(EditKey.Backspace);
        game.Type(memo);
        game.Tap("ButtonConfirm");
        game.Settle();
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void A_slot_is_bought_saved_overwritten_renamed_loaded_days_later_and_deleted(SystemLanguage language)
    {
        using var game = AtStorage(language);
        game.Photograph(nameof(UIStorage), after: 0.8);
        game.Tap("ButtonSave");
        Tap(game, "03", "ButtonLock");
        game.Tap("ButtonConfirm");
        game.Tap("ButtonYes");
        Confirm(game, "03", "ButtonEmpty");
        var first = Player.GetStorageData(3)!.DT;
        // Five minutes pass so that the overwritten save gets a later DT than the first; the wait
        // below depends on that difference.
        game.Minimise(TimeSpan.FromMinutes(5));
        Tap(game, "03", "ButtonOverwrite");
        game.Photograph(nameof(UISavePopup));
        game.Tap("ButtonYes");
        game.Until(() => Player.GetStorageData(3)!.DT > first);
        Tap(game, "03", "ButtonMemo");
        game.Photograph(nameof(UIStorageMemoPopup));
        game.Tap("ButtonCancel");
        Rename(game, "03", "Before the rain");
        game.Photograph(nameof(UIStorageList));

        // Kept before two days go by, as the load must bring back this very night.
        var saved = Night;
        game.Minimise(TimeSpan.FromDays(2));
        game.Settle();
        Assert.NotEqual(saved, Night);
        game.Tap("ButtonBack");
        game.WaitFor<UIStorage>();
        game.Tap("ButtonLoad");
        game.WaitFor<UIStorageList>();
        game.Photograph($"{nameof(UIStorageList)}-load");
        // Scrolls the list so that slot 03, with its memo, comes into view before it is tapped.
        game.Wheel(-5);
        game.Settle();
        Assert.True(game.Shows("Before the rain"));
        Tap(game, "03", "ButtonLoad");
        game.Photograph(nameof(UILoadPopup));
        game.Tap("ButtonYes");
        game.Until(() => game.Shows(Texts.Storage.Loaded.Format(Texts.NightName(saved))));
        // Loading restores the night but not the spent tickets: 20 - 5 - 1 leaves 14.
        Assert.Equal((saved, 20 - 5 - 1), (Night, Player.GetItemQty(kITEM.Ticket)));

        Confirm(game, "03", "ButtonDelete");
        // Deleting takes away the save and its memo but not the slot, which stays open to the
        // player.
        Assert.True(Player.IsOpenStorageSlot(3) && !game.Shows("Before the rain"));
        game.Back();
        game.WaitFor<UIStorage>();
        game.Back();
        game.WaitFor<UIPrivate>();
    }

    [Fact]
    public void A_missing_auto_save_shows_no_route_and_does_not_load()
    {
        using var game = AtStorage(new() { ScreenHeight = Design.MaxHeight });
        game.Photograph(nameof(UIStorage));
        game.Tap("ButtonLoad");
        var list = game.WaitFor<UIStorageList>();
        Assert.True(ShowsRoute());
        // The list has to reach down to the lower edge of the tallest screen, to within half a
        // unit; with the origin in the middle, that edge is at minus half the height.
        Assert.Equal(-Screen.Height / 2, game.All<UIScrollView>().Single().Panel.ClipRegion!.Value.Min.Y, 0.5);

        // Empties the saves in the player's data behind the screen's back, so the list has to be
        // told to refresh before it can show the gap.
        Player.UserData.STORAGE.Clear();
        list.Notify(UIStorageList.kNOTIFY.Refresh);
        Tap(game, "0", "ButtonLoad");
        Tap(game, "00", "ButtonEmpty");
        Tap(game, "03", "ButtonLock");
        game.Photograph(nameof(UIStorageList));
        // None of the three taps may open anything, which is why the back button must still be
        // free to tap. The route sprite was found before the saves were cleared, so its absence
        // now means something.
        Assert.True(game.Shows(Texts.Storage.NoAutoSave) && !ShowsRoute() && game.CanTap("ButtonBack"));

        bool ShowsRoute() => game.Visible.OfType<UISprite>().Any(sprite => sprite.SpriteName == "coincidence");
    }

    [Fact]
    public void A_memo_is_kept_and_shown_as_typed_unless_it_is_blank_or_too_long()
    {
        using var game = AtStorage();
        game.Tap("ButtonSave");
        Confirm(game, "00", "ButtonEmpty");
        // Covers emoji, right-to-left text, format braces and markup codes, each of which must
        // come back exactly as typed, and finally a memo of full length.
        foreach (var memo in (string[])["🕊️💌 Pip", "שלום مرحبا", "{0} {x} }{", "[b][FF0000]x[-]", "sixteen letters!"])
        {
            Rename(game, "00", memo);
            game.Photograph($"{nameof(UIStorageList)}-memo", after: 0);
            Assert.Equal(memo, Player.GetStorageData(0)!.MEMO);
            // The end of the memo must stand on the last line drawn, which shows that the label
            // did not cut it short.
            Assert.EndsWith(
                memo[^3..],
                game.Visible.OfType<UILabel>().Single(label => label.Text == memo).Lines.Last()
            );
        }

        // Eight emoji of two UTF-16 units each and a "!" make 17, one more than the memo accepted
        // above.
        foreach (var memo in (string[])["   ", "💌💌💌💌💌💌💌💌!"])
        {
            Rename(game, "00", memo);
            // A refused memo leaves its popup open, so it has to be cancelled before the next one
            // is tried.
            game.Tap("ButtonCancel");
            Assert.Equal("sixteen letters!", Player.GetStorageData(0)!.MEMO);
        }
    }
}
