/*
 * Follows the game from its logo through the download and the title to the lobby, on a first run
 * and after relaunches. The tests tap buttons by name, wait for layers to appear, and make the
 * rig's network fail or alter chosen replies. Tests that start in the lobby use Relaunch or
 * RestartGame to come through the start again. What was fetched is judged by the requests the rig
 * has recorded.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Dovecrest.Tests;

public sealed class BootJourneys
{
    /// <summary>
    /// Counts by the end of the path, so calls to the server functions and the scripts do not add
    /// to it. The requests add up over relaunches, which is why a test compares the count before
    /// and after.
    /// </summary>
    static int Downloads(Rig game) =>
        game.Network.Requests.Count(request => request.Path.EndsWith("/bg") || request.Path.EndsWith(".mp4"));

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void A_first_run_downloads_signs_in_and_asks_for_a_name(SystemLanguage language)
    {
        using var game = Rig.FromLogo(language);
        game.Until(game.Shows<UILogo>);
        game.Photograph(nameof(UILogo), after: 1);
        game.Tap("ButtonYes");
        game.Tap("ButtonPrev");
        game.Photograph(nameof(UIDownloadTutorial), after: 0.5);
        game.Tap("ButtonYes");
        game.Tap("ButtonSignIn");
        game.Photograph(nameof(UISignInPopup));
        game.Back();
        game.Photograph(nameof(UITitle));
        game.Tap("ButtonGuest");
        game.Tap("ButtonYes");
        game.Tap("TapToStart");

        game.WaitFor<UIInputNickname>();
        // Neither the back key nor a name made of blanks may close the input, or there would be
        // nothing left to take the real name. The stored name must come out without those blanks.
        game.Back();
        game.Type("   ");
        game.Press(EditKey.Enter);
        game.Type("Robin");
        game.Photograph(nameof(UIInputNickname));
        game.Tap("ButtonConfirm");
        game.Until(GameManager.Instance.IsLayer<UILobby>);
        Assert.Equal("Robin", DataManager.Instance.UserData.NICKNAME);
        // The lobby already exists as a layer here but is not active, so both states are checked
        // separately.
        Assert.False(GameManager.Instance.IsActive<UILobby>(), "The prologue comes first.");
    }

    /// <summary>
    /// Passes each call on to the wrapped store, and runs the callback just before Initialize goes
    /// through. The callback therefore sees the screen as it is at that very moment.
    /// </summary>
    sealed class WatchedStore(IStore store, Action readied) : IStore
    {
        public Task<IReadOnlyList<StoreProduct>> Initialize(IEnumerable<string> productIds)
        {
            readied();
            return store.Initialize(productIds);
        }

        public Task<StorePurchase?> Purchase(StoreProduct product) => store.Purchase(product);

        public StorePurchase? GetPending(string productId) => store.GetPending(productId);

        public void Confirm(StorePurchase purchase) => store.Confirm(purchase);
    }

    [Fact]
    public void The_store_is_readied_once_the_fade_into_the_game_has_begun()
    {
        using var game = Rig.InLobby();
        game.Relaunch();
        // Stays null if the store is never initialized, and the assertion at the end fails on null
        // as it does on false.
        bool? isFading = null;
        game.Host.Services = game.Host.Services with
        {
            Store = new WatchedStore(
                game.Host.Services.Store,
                () => isFading = GameManager.Instance.IsActive<UIFade>()
            ),
        };
        // The condition also acts: it accepts whatever question comes up on the way, until the
        // title can be tapped.
        game.Until(() =>
        {
            if (game.CanTap("ButtonYes"))
                game.Tap("ButtonYes");
            return game.CanTap("TapToStart");
        });
        game.Tap("TapToStart");
        game.Until(game.Shows<UILobby>);
        Assert.True(isFading);
    }

    [Fact]
    public void No_banner_comes_over_the_logo_or_the_title_after_a_restart()
    {
        using var game = Rig.InLobby();
        AlarmManager.Instance.Alarms[0].TIME = 0;
        Initialization.RestartGame();
        // The wait ends on the button or on a banner, whichever comes first, so a banner fails the
        // assertion below instead of running out the wait.
        game.Until(() => game.CanTap("ButtonYes") || game.Shows<UIAlarm>());
        Assert.False(game.Shows<UIAlarm>());
    }

    [Fact]
    public void Broken_downloads_are_tried_again_and_a_second_run_asks_nothing()
    {
        using var game = Rig.InLobby();
        // The faults set up next are deliberate, so the rig has to tolerate errors from here on:
        // failed server calls, scripts cut to 100 bytes and a failed video.
        game.AllowsErrors = true;
        game.Relaunch();
        game.Network.FailNext("/functions/server", count: 3);
        game.Network.AlterNext("/scripts", bytes => bytes[..100]);
        game.Network.FailNext(".mp4");
        game.Tap("ButtonYes");
        game.Until(() => game.Shows(Texts.DownloadFailed));
        game.Until(() => !GameManager.Instance.IsActive<UINetworkProgress>());
        game.Tap("ButtonConfirm");
        game.Tap("ButtonYes");
        game.Tap("ButtonYes");
        game.Until(() => game.CanTap("TapToStart"));
        // The trailing star also counts names that go on after .mp4, so a leftover partial file
        // would make the number too high.
        Assert.Equal(
            TableManager.Instance.GetVideoCallDatas().Count,
            Directory.GetFiles(App.DataFolder, "*.mp4*").Length
        );

        var downloads = Downloads(game);
        game.Relaunch();
        game.Tap("TapToStart");
        game.Until(game.Shows<UILobby>);
        Assert.Equal(downloads, Downloads(game));
    }

    [Fact]
    public void A_client_that_is_too_old_is_sent_to_the_store_and_a_refused_download_quits()
    {
        using var game = Rig.FromLogo();
        // Only the number is replaced, so a reply with MIN_CLIENT_VERSION":12 arrives with 999 and
        // is otherwise unchanged.
        game.Network.AlterNext(
            "/functions/server",
            bytes =>
                Encoding.UTF8.GetBytes(
                    Regex.Replace(
                        Encoding.UTF8.GetString(bytes),
                        """MIN_CLIENT_VERSION":\d+""",
                        """MIN_CLIENT_VERSION":999"""
                    )
                )
        );
        game.Until(GameManager.Instance.IsPopup);
        Assert.True(game.Shows(Texts.ClientTooOld));
        game.Tap("ButtonConfirm");
        Assert.Single(game.Host.OpenedUrls);

        // The altered reply was used up by the first start, so this one gets as far as the
        // download question. The count of 0 covers both starts.
        game.Relaunch();
        game.Tap("ButtonNo");
        Assert.True(game.Host.HasQuit);
        Assert.Equal(0, Downloads(game));
    }
}
