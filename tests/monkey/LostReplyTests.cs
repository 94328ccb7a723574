/*
 * Drops the reply to a request and checks that a later reply brings the client up to date. The
 * tests arm LoseNextReply just before the request it should hit, then settle the game, so the
 * client carries on without the answer until another request gets through.
 */
namespace Dovecrest.Tests;

public sealed class LostReplyTests
{
    [Fact]
    public void The_next_reply_brings_what_was_gained_and_what_went_away()
    {
        using var game = Rig.InLobby();
        var (network, player) = (NetworkManager.Instance, DataManager.Instance);
        foreach (var request in (Action[])[network.ReqCollectMail, () => network.ReqReset(null)])
        {
            game.Network.LoseNextReply();
            request();
            game.Settle();
        }
        // Both replies were dropped, so the client still holds its old mail; without this check
        // the empty mailbox below would prove nothing.
        Assert.NotEmpty(player.UserData.MAIL);

        // Even a request that changes nothing itself.
        game.Await(network.ReqBackup);
        Assert.Empty(player.UserData.MAIL);
        Assert.Empty(player.UserStoryData.STORY_RESULT);
        Assert.True(player.GetItemQty(kITEM.Ticket) > 0);

        game.Await(done => network.ReqNickname("Robin", done));
        // ReqBackup's reply has arrived by now, so this request no longer asks to catch up.
        Assert.DoesNotContain("CATCH_UP", game.Network.Requests[^1].Body);
    }

    [Fact]
    public void What_a_lost_reply_drew_is_announced_by_name_with_the_next()
    {
        using var game = Rig.InLobby(prepare: rig =>
            rig.EditPlayer(player => player["ITEM"]![$"{(int)kITEM.VideoCallCoupon}"] = 1)
        );
        game.Network.LoseNextReply();
        NetworkManager.Instance.ReqBuyVideoCall((int)kCHARACTER.JungHi, _ => { });
        game.Settle();

        // The coupon's reply is the first to bring the drawn call, and announces what it brings.
        NetworkManager.Instance.ReqCoupon("NIGHTPOST", null);
        game.Until(() => game.Visible.OfType<UILabel>().Any(label => label.Text == "A video call from Juno x 1"));
    }
}
