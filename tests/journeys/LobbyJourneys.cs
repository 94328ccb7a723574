/*
 * Checks what the lobby shows and what can be reached from it: the welcome mail, notices, the
 * alarm banner, a bought skin, the dress of the season, and the hidden buttons. A test prepares
 * the player or the start date through the rig before the lobby opens, then taps and looks at the
 * visible widgets. ShowsPicture finds a picture by the start of its name.
 */
namespace Dovecrest.Tests;

public sealed class LobbyJourneys
{
    /// <summary>
    /// Matching the start lets a bare item code or "BG" find a picture whose full name goes on
    /// after it.
    /// </summary>
    static bool ShowsPicture(Rig game, string name) =>
        game.Visible.OfType<UITexture>().Any(widget => widget.Texture!.Name.StartsWith(name));

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void The_welcome_mail_is_opened_and_collected(SystemLanguage language)
    {
        using var game = Rig.InLobby(language);
        game.Photograph(nameof(UILobby));
        game.Tap("ButtonMail");
        game.Photograph(nameof(UIMailBox));
        game.Tap<UIMailBoxSlot>();
        game.Until(() => game.Shows(Texts.NoMail));
        game.Photograph(nameof(UIObtainToast));
        // The same text can be on screen more than once. Visible runs from back to front, so Last
        // picks the label nearest the front.
        var title = game.Visible.OfType<UILabel>().Last(label => label.Text == Texts.LobbyMail.Text).Placement.Bounds;
        // No part of the toast may cover the title: each overlap has to be empty.
        Assert.All(
            game.Visible.Where(widget => widget.Node.GetInParents<UIObtainToast>() != null),
            widget => Assert.True(widget.Placement.Bounds.Intersect(title).IsEmpty)
        );
        // Read after collecting, so the lobby must show the new amount and not the one from before
        // the mail.
        var tickets = DataManager.Instance.GetItemQty(kITEM.Ticket);
        game.Tap("ButtonClose");
        Assert.True(tickets > 0 && game.Shows($"{tickets}"));

        game.Until(() => !game.Shows<UIObtainToast>());
        game.Open<UINotice>(Constants.kPREFAB_UI_NOTICE);
        game.Photograph(nameof(UINotice));
        game.Back();
        // The banner is taken from the pool and filled by hand, so the test need not wait for an
        // alarm. Tapping it must explain that the story is not open.
        PoolManager
            .Instance.Pop<UIAlarm>()!
            .UpdateAlarm(
                new()
                {
                    SPEAKER = 1,
                    TEXT = TableManager.Instance.GetStoryDatas(kSTORY_TYPE.Coincidence, 0)[2].ALARM.GetText(),
                }
            );
        game.Photograph(nameof(UIAlarm));
        game.Tap<UIAlarm>();
        game.Until(() => game.Shows(Texts.StoryNotOpen));
    }

    [Fact]
    public void The_chosen_skin_shows()
    {
        const int kSNOW = 4000101;
        using var game = Rig.InLobby(
            new RigOptions { ScreenHeight = Design.MaxHeight },
            rig =>
            {
                rig.UnlockEverything();
                NetworkManager.Instance.ReqBuyProduct(
                    TableManager
                        .Instance.GetShopDatas(ShopTableData.kTAB.Skin)
                        .Single(row => row.REWARD[0].ITEM_CODE == kSNOW)
                );
                // The purchase has to be through before the skin is put on, as the player must own
                // it by then. The change itself is awaited through its callback.
                rig.Settle();
                rig.Await(done =>
                    NetworkManager.Instance.ReqChangeCostume(CostumeTableData.kLOBBY_SKIN_CODE, kSNOW, done)
                );
            }
        );
        game.Photograph(nameof(UILobby), after: 3);
        Assert.True(ShowsPicture(game, $"{kSNOW}"));
    }

    [Theory]
    [InlineData(7, 15, "BG")]
    [InlineData(10, 31, "Halloween_Ghost")]
    public void The_lobby_dresses_for_the_season(int month, int day, string picture)
    {
        // The date is set before the lobby is built: 15 July must show a BG picture, and 31
        // October the ghost.
        using var game = Rig.InLobby(new RigOptions { Start = new(2027, month, day, 9, 0, 0) });
        game.Until(() => ShowsPicture(game, picture));
        game.Photograph($"{nameof(UILobby)}-{month}");
    }

    [Fact]
    public void Hidden_buttons_keep_the_butler_away_and_the_back_key_asks_before_quitting()
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonHideUI");
        // Hiding takes a moment, so the test waits for the button that undoes it before trying the
        // butler.
        game.Until(() => game.CanTap("ButtonShowUI"));
        game.Tap("ButtonButler");
        game.Play(1);
        // With the butler out of reach, the lobby stays on top and its buttons stay hidden.
        Assert.True(GameManager.Instance.IsTop<UILobby>() && !game.CanTap("ButtonStory"));

        // Back only brings up the question; the game quits on the yes.
        game.Back();
        game.Tap("ButtonYes");
        Assert.True(game.Host.HasQuit);
    }
}
