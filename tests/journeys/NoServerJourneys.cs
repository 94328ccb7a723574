/*
 * Plays the game through a headless rig whose network can be switched off, or made to answer with
 * altered or made-up bytes, and checks what the player sees and what is kept. The tests build
 * their own `Rig`, spoil one exchange, let game time run with `Play` or `Until`, and then read the
 * screen, the request record or the log. Spoiled answers are queued before the step that sends the
 * request, so that order matters. Retries are checked by counting requests with `Asked`.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Dovecrest.Tests;

/// <summary>A server that is not there, or stops, or answers what can't be kept.</summary>
public sealed class NoServerJourneys
{
    /// <summary>
    /// Matches the end of the path only, and counts the whole of the rig's request record, so the
    /// numbers below include first attempts as well as retries.
    /// </summary>
    static int Asked(Rig game, string path) => game.Network.Requests.Count(request => request.Path.EndsWith(path));

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void Without_a_server_the_title_says_so_and_asks_again_less_and_less_often(SystemLanguage language)
    {
        using var game = Rig.FromLogo(language);
        game.Network.IsOffline = true;
        game.Until(GameManager.Instance.IsLayer<UIValidClient>);
        game.Until(() => game.Shows(Texts.TryingAgain));
        Assert.False(game.Shows(Texts.Connecting));
        game.Photograph("NoServer");

        // Asked at once, then after 1, 2 and 4 seconds.
        game.Play(7.5);
        // The pauses add up, so the requests fall at about 0, 1, 3 and 7 seconds, and 7.5 seconds
        // of play ends just after the fourth.
        Assert.Equal(4, Asked(game, "/functions/server"));
        // Four attempts leave one line in the log: an outage is reported once, not at each retry.
        Assert.Single(game.Logged, line => line.Contains("functions/server"));

        game.Network.IsOffline = false;
        // The pause has been growing during the outage, so the wait must outlast whichever pause
        // is running when the network returns.
        game.Until(() => game.CanTap("ButtonYes"), seconds: 40);
        Assert.False(game.Shows(Texts.TryingAgain));
    }

    [Fact]
    public void A_broken_video_list_or_video_is_asked_for_again_after_a_growing_pause_and_kept_only_whole()
    {
        using var game = Rig.InLobby();
        game.Relaunch();
        game.Tap("ButtonYes");
        // Two different kinds of bad list are queued. This one has the shape of a list, but its
        // GUID is a lone surrogate, which is not valid text; the next is not JSON at all.
        game.Network.AnswerNext("VIDEO_DATA.json", """[{"INDEX":7101,"SIZE":9,"GUID":"\uDFAA"}]""");
        game.Network.AnswerNext("VIDEO_DATA.json", "<html>");
        game.Until(() => game.Shows(Texts.TryingAgain), seconds: 60);
        game.Photograph("NoServer-videos", after: 0);
        game.Play(3.5);
        // Two bad lists and one good one make three requests; the pauses of 1 and 2 seconds fit
        // within the 3.5 played.
        Assert.Equal(3, Asked(game, "VIDEO_DATA.json"));

        // One cut short, and one with a byte too many.
        game.Network.AlterNext(".mp4", bytes => bytes[..^1]);
        game.Network.AlterNext(".mp4", bytes => [.. bytes, 0]);
        game.Until(() => game.CanTap("ButtonYes"), seconds: 30);
        game.Tap("ButtonYes");
        game.Until(() => game.CanTap("TapToStart"), seconds: 30);
        Assert.False(game.Shows(Texts.TryingAgain));
        var served = Directory.GetFiles(Path.Combine(HeadlessHost.Artifacts, "content/VideoCall/1"), "*.mp4");
        // One request for each video, plus one more for each of the two spoiled downloads.
        Assert.Equal(served.Length + 2, Asked(game, ".mp4"));
        Assert.All(
            served,
            video =>
                Assert.Equal(
                    File.ReadAllBytes(video),
                    File.ReadAllBytes(Path.Combine(App.DataFolder, Path.GetFileName(video)))
                )
        );
    }

    [Fact]
    public void A_package_longer_than_its_catalogue_says_is_refused_as_it_comes()
    {
        using var game = Rig.InLobby();
        game.AllowsErrors = true;
        game.Relaunch();
        // Adds 1 << 20 zero bytes, 1,048,576 of them, so the package runs far past the length
        // expected of it.
        game.Network.AlterNext("/scripts", bytes => [.. bytes, .. new byte[1 << 20]]);
        game.Tap("ButtonYes");
        game.Until(() => game.Shows(Texts.DownloadFailed), seconds: 60);
        Assert.Contains(game.Logged, line => line.Contains("/scripts") && line.Contains("bytes expected"));
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void A_name_given_while_the_server_is_away_says_so_and_can_be_given_again(SystemLanguage language)
    {
        using var game = Rig.SignedIn(language);
        game.Open<UIInputNickname>(Constants.kPREFAB_UI_POPUP_NICKNAME);
        game.Type("Robin");
        game.Network.IsOffline = true;
        game.Tap("ButtonConfirm");
        game.Until(() => game.Shows(Texts.ServerUnreachable));
        game.Photograph("NicknameNoServer");

        // The name is not typed again: the popup must still be open and still hold it for this
        // second tap to reach the lobby.
        game.Network.IsOffline = false;
        game.Tap("ButtonConfirm");
        game.Until(GameManager.Instance.IsLayer<UILobby>);
    }

    [Fact]
    public void The_state_of_another_player_is_never_shown()
    {
        using var game = Rig.SignedIn();
        game.AllowsErrors = true;
        // Rewrites each UUID in the reply, so that the state arriving belongs to a different
        // player than the one signed in.
        game.Network.AlterNext(
            "/functions/user",
            bytes =>
                Encoding.UTF8.GetBytes(
                    Regex
                        .Replace(Encoding.UTF8.GetString(bytes), "\"UUID\":\"[^\"]*\"", "\"UUID\":\"someone else\"")
                        .Replace("\"NICKNAME\":\"Robin\"", "\"NICKNAME\":\"Eve\"")
                )
        );
        NetworkManager.Instance.ReqSignIn(kLOGIN_TYPE.Guest);
        game.Settle();
        Assert.Equal(Rig.kNICKNAME, DataManager.Instance.UserData.NICKNAME);
        Assert.Contains(game.Logged, line => line.Contains("not signed in"));
    }
}
