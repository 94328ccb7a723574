/*
 * Follows video calls from the contact card through ringing, playing, pausing and hanging up to
 * the collection, where calls already won can be replayed. Most tests start from
 * `CallSteps.WithCoupons`, which supplies the coupon a call costs and the video files it plays.
 * Progress is followed by the subtitles on screen, taken from the same script table the game
 * reads. The last test damages a file on purpose and checks that it is listed for download again.
 */
namespace Dovecrest.Tests;

public sealed class VideoCallJourneys
{
    [Fact]
    public void A_call_is_won_paused_played_to_its_end_and_replayed()
    {
        using var game = CallSteps.WithCoupons();
        game.Tap("ButtonVideo");
        game.WaitFor<UIVideoPhone>();
        game.Tap("ButtonNext");
        game.Settle();
        game.Tap("ButtonCollection");
        game.Tap<UIVideoPhoneCollectionSlot>();
        // Before the call is won its slot only says that it is locked, and no phone rings.
        Assert.True(game.Shows(Texts.VideoCallLocked) && !game.Shows<UIPhoneCall>());
        Assert.Single(game.All<UIVideoPhoneCollectionSlot>());

        game.Tap("ButtonContacts");
        game.Tap("ButtonCall");
        game.WaitFor<UIVideoCall>();
        Assert.False(GameManager.Instance.IsLayer<UIPhoneCall>());
        var subtitles = TableManager.Instance.GetVideoCallScriptDatas("7202").ConvertAll(row => row.SCRIPT.GetText());
        game.Play(2.5);
        game.Tap("ButtonPause");
        game.Back();
        game.Play(15);
        // Fifteen seconds after the pause the first subtitle is still there, so the video stood
        // still, and the Back pressed meanwhile did not close the call.
        Assert.True(game.Shows(subtitles[0]));
        game.Tap("ButtonResume");
        game.Until(() => game.Shows(subtitles[^1]));
        game.WaitFor<UIVideoPhone>();

        game.Tap("ButtonCall");
        // The only coupon went on the first call, so a second is refused.
        game.Until(() => game.Shows(Texts.NoVideoCallLeft));
        game.Tap("ButtonConfirm");
        game.Tap("ButtonCollection");
        // The slot that was locked at the start now plays the call, with no coupon left to pay for
        // it.
        game.Tap<UIVideoPhoneCollectionSlot>();
        game.Until(() => game.Shows(subtitles[0]));
        game.Tap("ButtonReject");
        game.WaitFor<UIVideoPhone>();
        game.Tap("ButtonBack");
        game.WaitFor<UILobby>();
        Assert.False(game.Shows<UIVideoPhoneCollection>());
    }

    [Fact]
    public void Among_the_records_every_call_is_listed()
    {
        using var game = Rig.InLobby();
        game.Open<UIRecord>(Constants.kPREFAB_UI_RECORD);
        game.Tap("ButtonRecordVideo");
        game.Settle();
        // Until Soren's side is open, the clerk is the player, who does not call.
        Assert.DoesNotContain(
            Constants.kPLAYER,
            game.All<UIVideoPhoneCharacterSlot>().Select(slot => slot.GetCharacterIndex())
        );
        game.Tap("ButtonCollection");
        game.Settle();
        // Nothing has been won in this rig, yet both calls have a slot; the photograph shows them
        // locked.
        Assert.Equal(2, game.All<UIVideoPhoneCollectionSlot>().Count);
        game.Photograph($"{nameof(UIVideoPhoneCollection)}-locked");
        game.Back();
        game.WaitFor<UIRecord>();
    }

    // On Soren's side the player is Soren, and the clerk calls him: from a phone turned away, under a lamp.
    [Fact]
    public void Once_Sorens_side_is_open_the_clerk_calls_and_shows_no_face()
    {
        using var game = CallSteps.WithCoupons();
        game.Tap("ButtonVideo");
        game.WaitFor<UIVideoPhone>();
        // `SkipLast(1).Last()` is the last but one: from a, b, c, d it gives c. The clerk must
        // therefore stand just before the final card.
        Assert.Equal(
            Constants.kPLAYER,
            game.All<UIVideoPhoneCharacterSlot>().Select(slot => slot.GetCharacterIndex()).SkipLast(1).Last()
        );
        // The condition acts as well as tests: it lets the card come to rest, looks for the
        // nickname, and if it is missing turns to the next card and asks to be called again.
        game.Until(
            () =>
            {
                game.Settle();
                if (game.Shows(Rig.kNICKNAME))
                    return true;
                game.Tap("ButtonNext");
                return false;
            },
            what: "the clerk's card"
        );
        game.Photograph($"{nameof(UIVideoPhoneCharacter)}-clerk");

        game.Tap("ButtonCall");
        // This call shows the ringing phone first, where the sprite and name can be checked,
        // before the video opens.
        game.WaitFor<UIPhoneCall>();
        Assert.Contains(game.Visible.OfType<UISprite>(), sprite => sprite.SpriteName == "face_1000");
        Assert.True(game.Shows(Rig.kNICKNAME));
        game.WaitFor<UIVideoCall>();
        var subtitles = TableManager.Instance.GetVideoCallScriptDatas("7206").ConvertAll(row => row.SCRIPT.GetText());
        game.Until(() => game.Shows(subtitles[1]));
        game.Photograph($"{nameof(UIVideoCall)}-clerk");
        game.Until(() => game.Shows(subtitles[^1]));
        game.WaitFor<UIVideoPhone>();
        // Playing the call to its last subtitle is what gives the item, whose code is the same
        // number as the script's.
        Assert.True(DataManager.Instance.HasItemQty(7206));
    }

    /// <summary>
    /// The share of the file that is kept: null deletes it, 0.0 leaves an empty file, and 0.3
    /// leaves the first 30 percent, 300 bytes of 1,000.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.0)]
    [InlineData(0.3)]
    public void A_missing_or_damaged_video_closes_the_call_and_is_fetched_again(double? keptShare)
    {
        using var game = CallSteps.WithCoupons();
        VideoCallManager.Instance.TryGetVideoCallLocalPath("7101", out var path);
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        if (keptShare != null)
            File.WriteAllBytes(path, bytes[..(int)(bytes.Length * keptShare)]);

        CallSteps.Ring(ring => ring.UpdateReceiveUI(UIPhoneCall.kTYPE.Video, "7101"));
        game.Tap("ButtonAccept");
        game.WaitFor<UILobby>();

        // Turns the callback into a result that can be awaited. Only the damaged video may be in
        // the queue: the others were copied whole, so a second entry would mean a good file was
        // rejected.
        var missing = game.Await<Queue<VideoData>?>(done =>
            VideoCallManager.Instance.CheckDownloadFile((_, videos) => done(videos))
        );
        Assert.Equal(7101, Assert.Single(missing!).INDEX);
    }
}
