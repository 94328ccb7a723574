namespace Dovecrest.Tests;

public sealed class HelpJourneys
{
    static string Page() =>
        GameManager.Instance.GetLayer<UITutorial>()!.Node.GetInChildren<UITexture>().Single().Texture!.Name;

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
        var hadBar = GameManager.Instance.IsActive<UIAssets>();
        game.Tap("ButtonHelp");
        Assert.Equal($"{(int)set}_1", Page());
        game.Photograph($"{nameof(UITutorial)}-{set}", after: 0);
        game.Tap<UITutorial>(name: "ButtonClose");
        Assert.Equal(
            (false, hadBar),
            (GameManager.Instance.IsLayer<UITutorial>(), GameManager.Instance.IsActive<UIAssets>())
        );
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void The_first_pages_end_only_through_the_server_and_then_the_notice_opens(SystemLanguage language)
    {
        using var game = Rig.InLobby(language, rig => rig.EditPlayer(player => player["TUTORIAL"] = false));
        game.Back();
        game.Tap("HelpPage");
        game.Photograph(nameof(UITutorial));
        game.Network.FailNext("/functions/user");
        for (var tap = 0; tap < 3; tap++)
            game.Tap("HelpPage");
        game.Settle();
        Assert.Equal("20_4", Page());

        game.Tap("HelpPage");
        game.WaitFor<UINotice>();
        Assert.True(DataManager.Instance.UserData.TUTORIAL && GameManager.Instance.IsActive<UIAssets>());
    }
}
