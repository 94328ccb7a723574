/*
 * Plays voice calls through the game's own screens, from the phone in the lobby to the call log.
 * Calls begin either with a coupon on the phone screen, or with CallSteps.Ring, which passes a
 * chosen row of the call table to UpdateReceiveUI as an incoming call. From there a test taps
 * accept, reject or pause, lets game time run with Play, and checks which screen, voice or text is
 * present. Every test owns a rig for its whole length, and the singletons it reads, such as
 * SoundManager and DataManager, are used while that rig is alive.
 */
namespace Dovecrest.Tests;

public sealed class VoiceCallJourneys
{
    static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void A_call_is_placed_paused_branched_and_replayed_from_the_log()
    {
        using var game = CallSteps.WithCoupons(goldenCoupons: 2);
        game.Tap("ButtonPhone");
        game.WaitFor<UIPhone>();
        Assert.Equal(
            [kCHARACTER.JungHi, kCHARACTER.Leo, kCHARACTER.Sol, kCHARACTER.Eater],
            game.All<UIPhoneCallTab>().Select(tab => tab.GetCharacter())
        );

        // Juno has two calls, drawn at random, and one of them asks a question.
        while (true)
        {
            // Back does not cancel the outgoing call. Five seconds later it has still not
            // connected and offers nothing to accept, yet the wait that follows is met without
            // another tap.
            game.Tap("ButtonSelectCall");
            game.WaitFor<UIPhoneCall>();
            game.Back();
            game.Play(5);
            Assert.False(game.CanTap("ButtonAccept") || game.Shows<UIReceiveVoiceCall>());
            game.WaitFor<UIReceiveVoiceCall>();
            // Only call 101 has the question that the rest of the test answers. If the other call
            // was drawn, it is rejected and the loop picks again, with no limit on the number of
            // tries.
            if (DataManager.Instance.HasVoiceCall(101))
                break;
            game.Tap("ButtonReject");
        }

        // Fifteen seconds pass under the pause. If the script kept running, the voice, the
        // question or the skip button would show up in that time.
        game.Tap("ButtonPause");
        game.Play(15);
        Assert.False(
            Sound.IsPlaying(kAUDIO.Voice) || game.Shows<UIVoiceCallSelectSlot>() || game.CanTap("ButtonSkipLine")
        );
        game.Tap("ButtonResume");
        Assert.True(Sound.IsPlaying(kAUDIO.Voice));
        game.Until(game.Shows<UIVoiceCallSelectSlot>);
        Assert.False(Sound.IsPlaying(kAUDIO.Voice));
        // While the question waits there are two answers to choose from, and the line can't be
        // skipped past it.
        Assert.Equal((2, false), (game.All<UIVoiceCallSelectSlot>().Count, game.CanTap("ButtonSkipLine")));
        // The pause is set while the question is open. The answer can still be tapped and its
        // reply appears, but ButtonResume stays, so answering does not lift the pause, and the
        // call goes on to its end only after the resume.
        game.Tap("ButtonPause");
        game.TapText("make a complaint");
        game.Play(5);
        Assert.True(game.Shows("It will be investigated") && game.CanTap("ButtonResume"));
        game.Tap("ButtonResume");
        game.WaitFor<UIPhone>();
        Assert.True(Sound.IsPlaying(kAUDIO.BGM));
        game.Back();
        game.WaitFor<UILobby>();

        game.Open<UIRecordCallLog>(Constants.kPREFAB_UI_RECORD_CALL_LOG);
        game.Tap<UIRecordCallLogSlot>();
        game.Until(() => game.Shows("state the nature of your business"));
        // Hanging up a replay leads back to the log it was started from, not to the phone or the
        // lobby.
        game.Tap("ButtonReject");
        game.WaitFor<UIRecordCallLog>();
    }

    // A call is filed under a character, but on Soren's side the voice on the line is the clerk's.
    [Theory]
    [InlineData(301, "face_3", "Soren")]
    [InlineData(306, "face_1000", Rig.kNICKNAME)]
    public void A_call_shows_whoever_is_on_the_other_end(int call, string face, string name)
    {
        using var game = CallSteps.WithCoupons();
        // Call 301 must show face_3 and Soren, while call 306 must show face_1000 and the player's
        // own nickname.
        CallSteps.Ring(ring =>
            ring.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, TableManager.Instance.GetVoiceCallData(call))
        );
        // The call number keeps the two cases apart, as in "UIPhoneCall-301".
        game.Photograph($"{nameof(UIPhoneCall)}-{call}", after: 0.6);
        // The caller is checked while the phone rings and again once connected, because those are
        // two separate screens.
        AssertCaller();
        game.Tap("ButtonAccept");
        game.WaitFor<UIReceiveVoiceCall>();
        AssertCaller();

        void AssertCaller() =>
            Assert.True(
                game.Visible.OfType<UISprite>().Any(sprite => sprite.SpriteName == face) && game.Shows(name),
                $"The call {call} shows {face} and {name}."
            );
    }

    [Fact]
    public void The_phone_spends_only_a_coupon_that_is_owned()
    {
        using var game = Rig.InLobby();
        // Reads the request log afresh at each call, so the same function can show that nothing
        // was sent at first and one coupon later.
        string[] Spent() =>
            [
                .. game
                    .Network.Requests.Where(request => request.Path.EndsWith("phonecall"))
                    .Select(request => request.Data["ITEM_CODE"]),
            ];
        game.Tap("ButtonPhone");
        game.Tap("ButtonCall");
        game.Until(game.Shows<UIToast>);
        // Without a coupon the tap ends in a toast, and no phonecall request leaves the client.
        Assert.Empty(Spent());

        game.Back();
        game.WaitFor<UILobby>();
        // The coupon goes straight into the client's item list without a purchase, so the phone
        // offers it although no shop request was made.
        DataManager.Instance.UserData.ITEM.Add(new() { ITEM_CODE = (int)kITEM.UnlimitedCallCoupon, QTY = 1 });
        game.Tap("ButtonPhone");
        game.WaitFor<UIPhone>();
        Assert.True(game.Shows("∞"));

        // The server knows better, and refuses.
        game.AllowsErrors = true;
        game.Tap("ButtonCall");
        game.Tap("ButtonConfirm");
        game.WaitFor<UIPhone>();
        // The refused request is still in the log, so exactly one entry is expected, and the phone
        // screen is open again after the refusal.
        Assert.Equal(["1099"], Spent());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_call_replaces_one_that_a_story_interrupted(bool wasConnected)
    {
        using var game = Rig.InLobby();
        CallSteps.Ring(ring =>
            ring.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, TableManager.Instance.GetVoiceCallData(102))
        );
        // The first call is either still ringing or already connected when the second one rings.
        // Both must give way to call 103, whose message is checked below.
        if (wasConnected)
            game.Tap("ButtonAccept");
        CallSteps.Ring(ring =>
            ring.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, TableManager.Instance.GetVoiceCallData(103))
        );
        game.Tap("ButtonAccept");
        Assert.True(game.Shows("Please leave your message"));
        game.WaitFor<UILobby>();
        // Reaching the lobby is not enough: its UIAssets must be visible again too, after two
        // calls have been laid over it.
        Assert.True(game.Shows<UIAssets>());
    }

    [Theory]
    [InlineData("ButtonAccept", true)]
    [InlineData("ButtonReject", false)]
    [InlineData(null, false)]
    public void An_incoming_call_is_accepted_rejected_or_rings_out(string? button, bool isHeard)
    {
        using var game = Rig.InLobby();
        CallSteps.Ring(ring =>
            ring.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, TableManager.Instance.GetVoiceCallData(103))
        );
        // After 9.5 seconds the call can still be accepted. A null button means nobody touches it,
        // and 0.6 seconds more, 10.1 in all, must be enough for it to ring out.
        game.Play(9.5);
        Assert.True(game.CanTap("ButtonAccept"));
        if (button == null)
            game.Play(0.6);
        else
            game.Tap(button);

        // Just one of the two may hold: the message is heard, or the lobby is already back. An
        // accepted call reaches the lobby only in the wait below.
        Assert.Equal((isHeard, !isHeard), (game.Shows("Please leave your message"), game.Shows<UILobby>()));
        game.WaitFor<UILobby>();
    }
}
