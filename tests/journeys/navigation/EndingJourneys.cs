/*
 * Takes the ending and credit screens from their opening to the screen that follows. Endings are
 * opened directly from their prefabs, while credits are mostly reached by replaying a story, with
 * ReadUntil tapping through it until the wanted layer is on top. The layer stack in GameManager
 * tells when a screen has closed, which matters here because credits close by themselves.
 */
namespace Dovecrest.Tests;

public sealed class EndingJourneys
{
    static GameManager Layers => GameManager.Instance;

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void Every_ending_leads_back_to_the_screen_under_it(SystemLanguage language) => SeeEndings(language);

    [Fact]
    public void The_endings_fill_the_tallest_screen() => SeeEndings(new() { ScreenHeight = Design.MaxHeight });

    [Fact]
    public void The_credits_roll_past_and_hand_the_story_back()
    {
        using var game = Rig.InLobby();
        ReadUntil<UICredit>(game, kSTORY_TYPE.Fate, kCHARACTER.JungHi, "juno_happy");
        game.Photograph(nameof(UICredit), after: 4.5);
        // Back must not end the roll: the closing thanks still have to come, pass, and leave no
        // row behind before the layer may close.
        game.Back();
        game.Until(() => game.Shows("Thank you"));
        game.Until(() => !game.Shows("Thank you"));
        Assert.False(game.Shows<UICreditTexture>(), "The roll closed before its rows had left.");
        game.Until(() => !Layers.IsLayer<UICredit>(), seconds: 1);
        ReadUntil<UIHappyEnding>(game);
    }

    [Fact]
    public void Credits_without_a_story_close_at_once()
    {
        using var game = Rig.SignedIn();
        Layers.AddLayer<UICredit>(Constants.kPREFAB_UI_CREDIT);
        // Checked straight after adding the layer, with no time played, so it has to remove itself
        // while it is being opened.
        Assert.False(Layers.IsLayer<UICredit>());
    }

    [Fact]
    public void The_video_credits_silence_the_music_until_they_close()
    {
        using var game = Rig.InLobby();
        // An unusual volume shows that the credits restore what was set before and not a fixed
        // level. It is compared with a tolerance because 0.4f is not exactly 0.4.
        SoundManager.Instance.SetVolume(kAUDIO.BGM, 0.4f);
        ReadUntil<UIVideoCredit>(game, kSTORY_TYPE.Destiny, kCHARACTER.Eater, "moth_happy");
        game.Photograph(nameof(UIVideoCredit), after: 1);
        var video = game.All<VideoPlayer>().Single();
        Assert.Equal((0, true), (SoundManager.Instance.GetVolume(kAUDIO.BGM), video.IsPlaying));
        Assert.Equal(0.4, video.Volume, 0.001);

        game.Until(() => !video.IsPlaying, seconds: 60);
        // The layer stays for about three seconds after the video: it is still there at 2.8 and
        // must be gone by 3.1.
        game.Play(2.8);
        Assert.True(game.Shows<UIVideoCredit>());
        game.Until(() => !Layers.IsLayer<UIVideoCredit>(), seconds: 0.3);
        Assert.Equal(0.4, SoundManager.Instance.GetVolume(kAUDIO.BGM), 0.001);
        ReadUntil<UIStoryOption>(game);
    }

    static void SeeEndings(RigOptions options)
    {
        using var game = Rig.InLobby(options);
        See<UIDarkEnding>(Constants.kPREFAB_UI_ENDING_DARK);
        See<UINormalEnding>(Constants.kPREFAB_UI_ENDING_NORMAL);
        See<UIHappyEnding>(Constants.kPREFAB_UI_ENDING_HAPPY);
        See<UIGameOver>(Constants.kPREFAB_UI_ENDING_GAME_OVER);

        void See<T>(string path)
            where T : TarnLayer
        {
            // Hides the layers first, so the lobby that appears after ButtonContinue was brought
            // back by the ending itself.
            Layers.HideAll<TarnLayer>();
            game.Open<T>(path);
            game.Photograph(typeof(T).Name, after: 1.7);
            game.Tap("ButtonContinue");
            game.WaitFor<UILobby>();
        }
    }

    static void ReadUntil<T>(Rig game, kSTORY_TYPE route, kCHARACTER character, string file)
        where T : TarnLayer
    {
        StoryManager.Instance.EnterReplay(TableManager.Instance.GetStoryData(route, file, character)!);
        ReadUntil<T>(game);
    }

    static void ReadUntil<T>(Rig game)
        where T : TarnLayer =>
        game.Until(() =>
        {
            // Taps only while the layer is not on top, so the tap that opens it is the last and
            // none falls on the new screen. The answer is read again after the tap, which may have
            // opened it.
            if (!Layers.IsTop<T>())
                game.TapAt(new(0, -500));
            return Layers.IsTop<T>();
        });
}
