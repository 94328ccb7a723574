/*
 * Makes wishes at the well and checks the count of draws, the free wish's return and the advert's
 * bonus. OpenWell goes there from the lobby by the menu, and Wish taps and plays three seconds so
 * that a draw can finish; the test of interruption taps the button itself because it has to act
 * during the draw. Draws and Owned read the player's live data.
 */
namespace Dovecrest.Tests;

public sealed class WellJourneys
{
    static int Owned(kITEM item) => DataManager.Instance.GetItemQty(item);

    static int Draws => DataManager.Instance.UserRurodeviData.COUNT;

    static void OpenWell(Rig game)
    {
        game.Tap("ButtonMenu");
        game.Tap("MenuWell");
        game.WaitFor<UIRurodevi>();
    }

    static void Wish(Rig game)
    {
        game.Tap("ButtonWish");
        game.Play(3);
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void A_paid_wish_costs_tears_and_can_not_be_interrupted(SystemLanguage language)
    {
        using var game = Rig.InLobby(language, rig => rig.UnlockEverything());
        OpenWell(game);
        game.Photograph(nameof(UIRurodevi));
        game.Tap("ButtonMode");
        game.Tap("ButtonOdds");
        game.Photograph(nameof(UIRurodeviChacne));
        Assert.Contains(game.Visible.OfType<UITexture>(), widget => widget.Texture!.Name == "2");
        game.Back();

        // Gives the player six items with consecutive codes, starting at SinCorset, straight into
        // the data and before the wish is made.
        DataManager.Instance.UserData.ITEM.AddRange(
            Enumerable.Range((int)kITEM.SinCorset, 6).Select(code => new ItemData(code, 1))
        );
        game.Tap("ButtonWish");
        game.Until(() => Draws == 1);
        // Both taps fall into the running draw and must do nothing: the prize still appears and
        // the mode is still Pay.
        game.Back();
        game.Tap("ButtonMode");
        game.Until(() => game.Shows($"{Texts.Server((int)kITEM.Radu)} x 120"));
        game.Photograph($"{nameof(UIRurodevi)}-draw", after: 0.25);
        Assert.True(game.Shows("290") && game.Shows(Texts.Well.ModeName(LootBoxTableData.kTYPE.Pay)));

        game.Play(0.6);
        // With the draw over, the same back button works again and leads to the lobby.
        game.Back();
        game.WaitFor<UILobby>();
        game.Open<UIRurodeviAdPopup>(Constants.kPREFAB_UI_RURODEVI_AD_POPUP).UpdateUI(240);
        game.Photograph(nameof(UIRurodeviAdPopup));
    }

    /// <summary>
    /// Starts at 23:50 and spends 11 minutes minimised, so the game comes back at 00:01 on the next
    /// day.
    /// </summary>
    [Fact]
    public void The_free_wish_returns_at_local_midnight_even_while_minimised()
    {
        using var game = Rig.InLobby(
            new RigOptions { Start = new(2026, 12, 28, 23, 50, 0), ScreenHeight = Design.MaxHeight }
        );
        OpenWell(game);
        Wish(game);
        GameManager.Instance.DestroyLayer<UIRurodeviAdPopup>();
        // A second wish on the same day must not count: Draws stays at 1 and the screen says that
        // the free one is used.
        Wish(game);
        Assert.True(Draws == 1 && game.Shows(Texts.Well.FreeUsed));
        game.Photograph(nameof(UIRurodevi));

        game.Minimise(TimeSpan.FromMinutes(11));
        game.Until(() => game.Shows(Texts.Well.FreeReady), seconds: 2);
        Wish(game);
        Assert.Equal(2, Draws);
    }

    [Fact]
    public void The_advert_pays_its_bonus_only_when_watched_to_the_end()
    {
        using var game = Rig.InLobby();
        OpenWell(game);
        // Wishes once a day until the advert is offered, giving up at 20 draws. The day spent
        // minimised brings the free wish back before the next one.
        for (Wish(game); !game.Shows<UIRurodeviAdPopup>() && Draws < 20; Wish(game))
            game.Minimise(TimeSpan.FromDays(1));
        // Read only now, so that seals won in the draws above are not taken for the advert's
        // bonus.
        var seals = Owned(kITEM.Radu);

        game.Tap("ButtonWatch");
        // Closing the advert early pays nothing and leaves the offer standing, so it can be
        // watched again, this time to the end.
        game.Tap<UIStandInAd>(name: "ButtonClose");
        game.Tap("ButtonWatch");
        Assert.Equal(seals, Owned(kITEM.Radu));
        game.Tap("ButtonCollect");
        game.WaitFor<UIRurodevi>();
        Assert.Equal(seals + 100, Owned(kITEM.Radu));
    }
}
