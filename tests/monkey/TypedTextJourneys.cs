/*
 * Pastes awkward text into the nickname and coupon fields of a running game and checks what is
 * kept, drawn and sent. Paste replaces the field's content through the clipboard; the tests then
 * read the field back to learn whether the text was taken. An empty field leads to ExpectRefusal,
 * which looks for the rule in its refusal colour, and anything else to Expect, which waits until
 * the text is drawn. Both leave a photograph, named after the text's index where the texts come
 * from HostileText.
 */
namespace Dovecrest.Tests;

public sealed class TypedTextJourneys
{
    static string Nickname => DataManager.Instance.UserData.NICKNAME;

    static void Paste(Rig game, string text)
    {
        game.Tap("Field");
        // Emptied first so that the paste replaces the old text, and so that an empty field
        // afterwards means the paste was refused whole.
        game.All<UIInput>().Single().Value = "";
        game.Host.Clipboard = text;
        game.Press(EditKey.Paste);
    }

    // The field keeps what it had, and the text that states its rule turns to the colour of a refusal.
    static void ExpectRefusal(Rig game, string photograph)
    {
        Assert.Contains(game.Visible.OfType<UILabel>(), label => label.Color == Palette.Wine && label.Text != "");
        game.Photograph(photograph);
    }

    // What is drawn, with the tags read: a tag that took effect would be missing from it.
    static void Expect(Rig game, string text, string photograph)
    {
        game.Until(
            () =>
                game
                    .Visible.OfType<UILabel>()
                    .Any(label => (label.ReadsTags ? Markup.Strip(label.Text) : label.Text) == text),
            what: text
        );
        game.Photograph(photograph);
    }

    [Fact]
    public void A_nickname_is_shown_as_typed_in_the_private_room_and_in_stories()
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonPrivate");
        var rows = TableManager.Instance.GetStoryDatas(kSTORY_TYPE.Coincidence, kCHARACTER.None);
        foreach (var (index, text) in HostileText.All.Index())
        {
            game.Tap("ButtonName");
            Paste(game, text);
            var typed = game.All<UIInput>().Single().Value;
            // Refused text leaves nothing to confirm, so the dialog is closed with Back and the
            // next round can tap ButtonName again.
            if (typed == "")
            {
                ExpectRefusal(game, $"Nickname-{index}-refused");
                game.Back();
                continue;
            }
            game.Tap("ButtonConfirm");
            game.WaitFor<UIPrivate>();
            Assert.Equal(typed, Nickname);
            Expect(game, typed, $"Nickname-{index}-room");

            // One prologue for each TYPE is enough to see the name in each kind of story.
            foreach (var row in rows.Where(row => row.IS_PROLOGUE).DistinctBy(row => row.TYPE))
            {
                StoryManager.Instance.Enter(row, DataManager.kSTORY_STATE.EntryIsPossible);
                // Plays on in steps of a tenth of a second until the name is on screen. It is
                // sought in escaped form because story text is markup, and the limit of 1000
                // rounds turns a name that never appears into a failure with a description instead
                // of an endless loop.
                for (var frames = 0; !game.Shows(Markup.Escape(typed)); frames++)
                {
                    Assert.True(frames < 1000, game.Describe());
                    game.Advance(Rig.InTurn(), maySkip: false);
                    game.Jump(TimeSpan.FromSeconds(0.1));
                }
                game.Photograph($"Nickname-{index}-{row.TYPE}", after: 3);
                game.PlayStory();
            }
        }
    }

    [Fact]
    public void A_coupon_of_anything_but_letters_and_digits_is_never_sent()
    {
        using var game = Rig.InLobby();
        game.Open<UIInputCoupon>(Constants.kPREFAB_UI_POPUP_COUPON);
        foreach (var (index, text) in HostileText.All.Index())
        {
            Paste(game, text);
            game.Press(EditKey.Enter);
            if (game.All<UIInput>().Single().Value == "")
                ExpectRefusal(game, $"Coupon-{index}");
            else
                Expect(game, game.All<UIInput>().Single().Value, $"Coupon-{index}");
        }
        // Checked over the whole run, after Enter was pressed on every text, including those the
        // field accepted.
        Assert.DoesNotContain(game.Network.Requests, request => request.Path.Contains(Constants.kAPI_NAME_COUPON));
    }

    [Fact]
    public void A_nickname_counts_as_its_rule_does_and_what_breaks_it_is_refused_whole_and_visibly()
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonPrivate");
        game.Tap("ButtonName");
        var field = game.All<UIInput>().Single();

        Paste(game, "abcdefghi");
        Assert.Equal("", field.Value);
        ExpectRefusal(game, "Nickname-too-long");

        // An emoji takes two units or more, as the server counts them too.
        Paste(game, "🕊️🕊️");
        // The dove is three UTF-16 units, so two make 6 and a third would make 9, as long as the
        // nine letters refused above; the field must stay at two.
        game.Type("🕊️");
        Assert.Equal("🕊️🕊️", field.Value);
        Paste(game, " abcdefgh ");
        Assert.DoesNotContain(game.Visible.OfType<UILabel>(), label => label.Color == Palette.Wine);
        game.Photograph("Nickname-spaces");
        game.Tap("ButtonConfirm");
        game.WaitFor<UIPrivate>();
        var sent = game.Network.Requests.Last(request => request.Body.Contains("NICKNAME"));
        // The spaces travel in the request, ten characters in all, and are gone only from the
        // stored nickname, so the field must not count them against the limit.
        Assert.Equal((" abcdefgh ", "abcdefgh"), (sent.Data["NICKNAME"], Nickname));
    }
}
