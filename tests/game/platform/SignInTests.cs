/*
 * Follows a player's identity through guest, linked and email sign-ins. BackendManager does the
 * work, the rig relaunches the game or fails a request, and the player's id from GetUUID shows
 * whether the same player came back. NewGuest and LogIn wrap the two ways in, the second by
 * filling in the login form as a user would. The overlay signals are collected to check that what
 * goes up also comes down.
 */
using static TarnGame.BackendManager;

namespace Dovecrest.Tests;

public sealed class SignInTests : IDisposable
{
    readonly Rig m_Game = Rig.Started();
    readonly List<bool> m_Overlay = [];

    public SignInTests() => OnConnect += m_Overlay.Add;

    static BackendManager Backend => BackendManager.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AGuestStaysTheSamePlayerThroughARelaunchAndAnOutage()
    {
        Assert.Equal("", Backend.GetUUID());
        var guest = NewGuest();
        m_Overlay.Clear();
        // A player is signed in already, so this succeeds at once: no form is filled in and the
        // overlay isn't raised.
        Assert.Equal(kAUTH_STATE.Success, m_Game.Await<kAUTH_STATE>(Backend.SignInWithGoogle));
        Assert.Empty(m_Overlay);

        Relaunch();
        // The sign-in's result is ignored on purpose. What counts is that the failed request
        // doesn't cost the player the stored identity.
        m_Game.Network.FailNext("reload");
        m_Game.Await<kAUTH_STATE>(Backend.SignInGuest);
        Assert.Equal(guest, Backend.GetUUID());

        var session = Directory.GetFiles(App.DataFolder, "session.json", SearchOption.AllDirectories).Single();
        // Windows has no such file modes. Elsewhere the session, which holds the token, may be
        // read and written by its owner alone.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(session));
    }

    [Theory]
    [InlineData("""{"Uuid":"gone","Token":"unknown to the server"}""", 1)]
    [InlineData("{ torn", 2)]
    public void ASessionThatIsNoGoodGivesWayToANewGuest(string content, int files)
    {
        var before = NewGuest();
        var session = Directory.GetFiles(App.DataFolder, "session.json", SearchOption.AllDirectories).Single();
        File.WriteAllText(session, content);
        Relaunch();
        // The new guest must be neither the earlier player nor the id written into the file, nor
        // nobody.
        Assert.DoesNotContain(NewGuest(), (string[])[before, "gone", ""]);
        // A session that parses but is refused is replaced, which leaves one file. One that can't
        // be parsed leaves a second file beside the new one.
        Assert.Equal(files, Directory.GetFiles(Path.GetDirectoryName(session)!).Length);
    }

    [Theory]
    [InlineData("Google")]
    [InlineData("Apple")]
    [InlineData("Facebook")]
    public void ALinkedAccountLeadsBackToItsPlayerAndIsNoOneElses(string provider)
    {
        var (link, signIn) = Operations(provider);
        var owner = NewGuest();
        Assert.True(LogIn(link, "robin"));
        SignOut();

        var other = NewGuest();
        // The account already leads to the first player, so linking it again must fail and leave
        // the present player signed in. Another account can still be linked to that player.
        Assert.False(LogIn(link, "robin"));
        Assert.Equal(other, Backend.GetUUID());
        Assert.True(LogIn(link, "wren"));
        SignOut();

        Assert.Equal(kAUTH_STATE.Success, LogIn(signIn, "robin"));
        Assert.Equal(owner, Backend.GetUUID());
        // LogIn types this password into each form, so it would show up here if the form's content
        // were logged.
        Assert.DoesNotContain(m_Game.Logged, line => line.Contains("correct horse"));
    }

    [Theory]
    [InlineData("Google", kAUTH_STATE.Failure)]
    [InlineData("Facebook", kAUTH_STATE.Cancel)]
    public void ADeclinedLoginTakesTheOverlayDown(string provider, kAUTH_STATE expected)
    {
        // The form is opened and closed without an entry. The providers differ in what they
        // report: Google a failure, Facebook a cancellation.
        var state = m_Game.Await<kAUTH_STATE>(done =>
        {
            Operations(provider).SignIn(done);
            m_Game.Tap("ButtonClose");
        });
        Assert.Equal((expected, ""), (state, Backend.GetUUID()));
        // Up once and down once; a missing false would leave the overlay over the game.
        Assert.Equal([true, false], m_Overlay);
    }

    [Fact]
    public void AnEmailAccountIsMadeOnceAndOpensOnlyToItsPassword()
    {
        Assert.Equal(kAUTH_STATE.Success, With(Backend.SignUpWithEmail, "correct horse"));
        var player = Backend.GetUUID();
        SignOut();
        // The address is taken, so signing up fails even with the right password. Signing in is
        // the separate operation below.
        Assert.Equal(kAUTH_STATE.Failure, With(Backend.SignUpWithEmail, "correct horse"));
        Assert.Equal(kAUTH_STATE.Failure, With(Backend.SignInWithEmail, "wrong horse"));
        Assert.Equal(kAUTH_STATE.Success, With(Backend.SignInWithEmail, "correct horse"));
        Assert.Equal(player, Backend.GetUUID());

        kAUTH_STATE With(Action<string, string, Action<kAUTH_STATE>> operation, string password) =>
            m_Game.Await<kAUTH_STATE>(done => operation("robin@example.org", password, done));
    }

    static (Action<Action<bool>> Link, Action<Action<kAUTH_STATE>> SignIn) Operations(string provider) =>
        provider switch
        {
            "Google" => (Backend.LinkWithGoogle, Backend.SignInWithGoogle),
            "Apple" => (Backend.LinkWithApple, Backend.SignInWithApple),
            _ => (Backend.LinkWithFacebook, Backend.SignInWithFacebook),
        };

    /// <summary>
    /// Both have to be signed out, because LogIn counts on the provider's form opening again for
    /// the next name.
    /// </summary>
    static void SignOut()
    {
        Backend.SignOut();
        FacebookManager.Instance.SignOut();
    }

    string NewGuest()
    {
        Assert.Equal(kAUTH_STATE.Success, m_Game.Await<kAUTH_STATE>(Backend.SignInGuest));
        return Backend.GetUUID();
    }

    /// <summary>
    /// The operation just opens the form, and the answer arrives after Enter. The typing is
    /// therefore done inside Await, before it starts waiting for the callback.
    /// </summary>
    T LogIn<T>(Action<Action<T>> operation, string name) =>
        m_Game.Await<T>(done =>
        {
            operation(done);
            m_Game.Tap("InputName");
            m_Game.Type(name);
            m_Game.Tap("InputPassword");
            m_Game.Type("correct horse");
            m_Game.Press(EditKey.Enter);
        });

    void Relaunch() => m_Game.Await(m_Game.Relaunch);
}
