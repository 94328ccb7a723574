/*
 * Opens the dialogs that take the place of the sign-in, store, ad and share services and checks in
 * each language that they can be left with Back. Leave does the common part: it photographs the
 * dialog, goes back and checks that it is gone. The dialogs are opened in turn within one game, so
 * each must be closed before the next.
 */
namespace Dovecrest.Tests;

public class StandInDialogTests
{
    [Theory]
    [MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void EachDialogIsReadableAndCanBeLeft(SystemLanguage language)
    {
        using var game = Rig.SignedIn(language);

        BackendManager.Instance.LinkWithFacebook(null);
        game.Type("Robin");
        game.Press(EditKey.Enter);
        game.Type("dove");
        game.Tap("ButtonSubmit");
        // The wrong account is submitted first so that the photograph includes the error message.
        game.Until(() => game.Shows(Texts.StandIns.AccountInvalid));
        Leave("stand-in-sign-in");

        IAPManager.Instance.Purchase("starter");
        Leave("stand-in-store");

        AdManager.Instance.ShowRewardedVideo(null);
        game.Play(2);
        Leave("stand-in-ad");

        // The task isn't awaited here, because it completes when the dialog is left; awaiting it
        // now would never end.
        var sharing = App.Services.Share.Share(Screen.Capture(), "Image.png");
        game.Until(() => game.Shows(Path.GetFileName(game.Host.SharedPictures.Single())));
        Leave("stand-in-share");
        Assert.True(sharing.IsCompletedSuccessfully);

        void Leave(string name)
        {
            game.Photograph(name);
            Assert.True(game.Shows<StandInDialog>());
            // That the dialog is up is checked just before, or else going back from some other
            // screen would pass.
            game.Back();
            game.Settle();
            Assert.False(game.Shows<StandInDialog>());
        }
    }
}
