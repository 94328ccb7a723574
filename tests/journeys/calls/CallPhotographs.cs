/*
 * Tours the phone, voice call, video call and call record screens and photographs each, in every
 * language and once on the tallest screen. Both tests go through `Walk`, a single fixed route in
 * which each tap relies on the screen the step before left open. `CallSteps` supplies the coupons
 * and the incoming call.
 */
namespace Dovecrest.Tests;

public sealed class CallPhotographs
{
    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void In_every_language(SystemLanguage language) => Walk(language);

    [Fact]
    public void On_the_tallest_screen() => Walk(new() { ScreenHeight = Design.MaxHeight });

    static void Walk(RigOptions options)
    {
        using var game = CallSteps.WithCoupons(options);
        game.Tap("ButtonPhone");
        game.WaitFor<UIPhone>();
        game.Photograph(nameof(UIPhone));

        CallSteps.Ring(ring =>
            ring.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, TableManager.Instance.GetVoiceCallData(500))
        );
        game.Photograph(nameof(UIPhoneCall), after: 0.6);
        game.Tap("ButtonAccept");
        game.Until(game.Shows<UIVoiceCallSelectSlot>);
        game.Photograph(nameof(UIReceiveVoiceCall));
        game.Tap("ButtonReject");
        game.Tap("ButtonBack");

        game.Tap("ButtonVideo");
        game.WaitFor<UIVideoPhone>();
        game.Tap("ButtonNext");
        game.Settle();
        game.Photograph(nameof(UIVideoPhoneCharacter));
        game.Tap("ButtonCall");
        game.WaitFor<UIVideoCall>();
        game.Photograph(nameof(UIVideoCall), after: 1.2);
        game.Tap("ButtonReject");
        game.Tap("ButtonCollection");
        game.Settle();
        game.Photograph(nameof(UIVideoPhoneCollection));
        game.Tap("ButtonBack");
        game.WaitFor<UILobby>();

        // Written straight into the loaded user data, so the log has calls to list without their
        // being played.
        DataManager.Instance.UserData.RECORD_CALL.AddRange([101, 102, 103, 104]);
        // Clears the lobby and whatever else is open, so the log is photographed alone.
        GameManager.Instance.HideAll<TarnLayer>();
        game.Open<UIRecordCallLog>(Constants.kPREFAB_UI_RECORD_CALL_LOG);
        game.Photograph(nameof(UIRecordCallLog));
        game.Tap<UIPhoneCallTab>(tab => tab.GetCharacter() == kCHARACTER.Leo);
        game.Photograph($"{nameof(UIRecordCallLog)}-empty");
    }
}
