/*
 * Opens the help pages from the screens they belong to, leafs through them, and checks the
 * first-run pages that finish only when the server accepts it. The page on show is told by the
 * name of its picture, made of the number of the set and the number of the page. Page reads that
 * name, and the tests compare it with the set they expect.
 */
namespace Dovecrest.Tests;

public sealed class HelpJourneys
{
    /// <summary>
    /// Needs the tutorial to be open with exactly one picture in it, and throws otherwise. A result
    /// of 20_5 means page 5 of set 20.
    /// </summary>
    static string Page() =>
        GameManager.Instance.GetLayer<UITutorial>()!.Node.GetInChildren<UITexture>().Single().Texture!.Name;

    /// <summary>
    /// The way is a list of buttons parted by spaces and tapped in turn from the lobby, so
    /// "ButtonStory ButtonEnter" goes two screens deep.
    /// </summary>
    [Theory]
    [InlineData("ButtonShop", TutorialTableData.kTYPE.Shop)]
    [InlineData("ButtonPhone", TutorialTableData.kTYPE.VoiceCall)]
    [InlineData("ButtonVideo", TutorialTableData.kTYPE.VideoCall)]
    [InlineData("ButtonCharacter", TutorialTableData.kTYPE.MainMenu)]
    [InlineData("ButtonCostume", TutorialTableData.kTYPE.Costume)]
    [InlineData("ButtonButler", TutorialTableData.kTYPE.HelpButler)]
    [InlineData("ButtonMenu MenuWell", TutorialTableData.kTYPE.Rurodevi)]
    [InlineData("ButtonStory", TutorialTableData.kTYPE.Story)]
    [InlineData("ButtonStory ButtonEnter", TutorialTableData.kTYPE.StoryTicket)]
    [InlineData("ButtonPrivate", TutorialTableData.kTYPE.Private)]
    [InlineData("ButtonPrivate ButtonTimeLine", TutorialTableData.kTYPE.TimeLine)]
    [InlineData("ButtonPrivate ButtonAfterEnding", TutorialTableData.kTYPE.AfterEnding)]
    [InlineData("ButtonPrivate ButtonRecord", TutorialTableData.kTYPE.Record)]
    [InlineData("ButtonPrivate ButtonStorage", TutorialTableData.kTYPE.Storage)]
    public void Each_screen_opens_its_own_pages_and_gets_its_bar_back(string way, TutorialTableData.kTYPE set)
    {
        using var game = Rig.InLobby();
        foreach (var button in way.Split(' '))
        {
            game.Tap(button);
            game.Settle();
        }
        // Not every screen need have the bar, so its state is noted before the help opens and must
        // be the same afterwards.
        var hadBar = GameManager.Instance.IsActive<UIAssets>();
        game.Tap("ButtonHelp");
        Assert.Equal($"{(int)set}_1", Page());
        game.Tap<UITutorial>(name: "ButtonClose");
        Assert.Equal(
            (false, hadBar),
            (GameManager.Instance.IsLayer<UITutorial>(), GameManager.Instance.IsActive<UIAssets>())
        );
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void Every_set_can_be_leafed_through_to_its_last_page(SystemLanguage language)
    {
        using var game = Rig.InLobby(language);
        var rows = UtilManager.Instance.ParseToBundleJson<TutorialTableData>(kBUNDLE.Scripts, "Scripts/TUTORIAL");
        TutorialTableData.kTYPE[] buttonless = [TutorialTableData.kTYPE.None, TutorialTableData.kTYPE.Overall];
        // Every other member of the enum needs exactly one row in the table, or Single throws. A
        // new set without a row therefore fails here.
        foreach (var set in Enum.GetValues<TutorialTableData.kTYPE>().Except(buttonless))
        {
            UITutorial.Open(set);
            for (var page = 1; page <= rows.Single(row => row.TYPE == set).COUNT; page++)
            {
                // Opening a set already shows page 1, so a COUNT of 3 takes two taps.
                if (page > 1)
                    game.Tap<UITutorial>(name: "ButtonNext");
                Assert.Equal($"{set:D}_{page}", Page());
                game.Photograph($"{nameof(UITutorial)}-{set}-{page}", after: 0);
            }
            game.Back();
        }
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void The_first_pages_end_only_through_the_server_and_then_the_notice_opens(SystemLanguage language)
    {
        using var game = Rig.InLobby(language, rig => rig.EditPlayer(player => player["TUTORIAL"] = false));
        // The back key must not close these pages; the taps that follow rely on them still being
        // open.
        game.Back();
        game.Tap("HelpPage");
        Assert.False(SoundManager.Instance.IsPlaying(kAUDIO.SFX), "Only the page buttons click.");
        game.Network.FailNext("/functions/user");
        // The tap above led to page 2, so three of these reach page 5 and the fourth tries to
        // finish. That request fails, and page 5 has to stay.
        for (var tap = 0; tap < 4; tap++)
            game.Tap("HelpPage");
        game.Settle();
        Assert.Equal("20_5", Page());
        game.Photograph(nameof(UITutorial), after: 4);

        // Only one request was set to fail, so the same tap now succeeds, and the player's
        // TUTORIAL flag is set.
        game.Tap("HelpPage");
        game.WaitFor<UINotice>();
        Assert.True(DataManager.Instance.UserData.TUTORIAL && GameManager.Instance.IsActive<UIAssets>());
    }
}
