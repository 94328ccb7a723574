/*
 * Prepares what the call tests share: a lobby whose player has coupons and local videos, and a
 * phone made to ring on demand.
 */
namespace Dovecrest.Tests;

static class CallSteps
{
    /// <summary>In the lobby with the welcome mail's coupons, and with the videos as the boot leaves them.</summary>
    public static Rig WithCoupons(RigOptions? options = null, int goldenCoupons = 0) =>
        Rig.InLobby(
            options,
            game =>
            {
                game.UnlockEverything();
                game.Await(NetworkManager.Instance.ReqOpenMail);
                NetworkManager.Instance.ReqCollectMail();
                game.Until(() => DataManager.Instance.HasItemQty(kITEM.VideoCallCoupon));
                // Buys one at a time and waits for each to arrive: for two coupons it waits for
                // more than 0, then for more than 1.
                for (var owned = 0; owned < goldenCoupons; owned++)
                {
                    NetworkManager.Instance.ReqBuyProduct(TableManager.Instance.GetShopDataWithIndex(6103)!);
                    game.Until(() => DataManager.Instance.GetItemQty(kITEM.SelectCallCoupon) > owned);
                }
                game.WaitOutToasts();
                // `File.Copy` without an overwrite flag throws if the target exists, so the data
                // folder must not hold these videos yet.
                foreach (
                    var video in Directory.GetFiles(
                        Path.Combine(HeadlessHost.Artifacts, "content/VideoCall/1"),
                        "*.mp4"
                    )
                )
                    File.Copy(video, Path.Combine(App.DataFolder, Path.GetFileName(video)));
            }
        );

    /// <summary>
    /// Other layers are hidden before the phone opens, so it rings alone; `setUp` then decides who
    /// calls and how.
    /// </summary>
    public static void Ring(Action<UIPhoneCall> setUp)
    {
        GameManager.Instance.HideAll<TarnLayer>();
        setUp(UIPhoneCall.Open()!);
    }
}
