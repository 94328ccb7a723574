namespace Dovecrest.Tests;

public sealed class CostumeJourneys
{
    const int kDEFAULT = 1000200;
    const int kRAINCOAT = 1000213;

    static int Shown => SDManager.Instance.GetCostumeItemCode(kCHARACTER.Leo);

    [Fact]
    public void A_costume_is_tried_on_bought_worn_in_the_lobby_and_taken_off()
    {
        using var game = Rig.InLobby();
        game.UnlockEverything();
        int InWardrobe(params string[] buttons)
        {
            game.Tap("ButtonCostume");
            game.WaitFor<UICostume>();
            game.Tap<UICostumeTab>(tab => tab.GetCharacterIndex() == (int)kCHARACTER.Leo);
            foreach (var button in buttons)
            {
                game.Tap(button);
                game.Settle();
            }
            var onStage = Shown;
            game.Back();
            game.WaitFor<UILobby>();
            return onStage;
        }

        Assert.Equal((kRAINCOAT, kDEFAULT), (InWardrobe("ButtonConfirm"), Shown));
        Assert.Equal(kDEFAULT, InWardrobe("ButtonConfirm", "ButtonRestoreLeo"));
        Assert.DoesNotContain(game.Network.Requests, request => request.Path.EndsWith("costume"));

        game.Acquire(kRAINCOAT);
        Assert.Equal((kRAINCOAT, kRAINCOAT), (InWardrobe("ButtonConfirm"), Shown));
        game.Tap("ButtonCostume");
        game.Tap<UICostumeTab>(tab => tab.GetCharacterIndex() == (int)kCHARACTER.Leo);
        Assert.False(game.All<UIButton>().Single(button => button.Node.Name == "ButtonConfirm").IsInteractable);
        game.Back();
        game.WaitFor<UILobby>();
        Assert.Equal((0, kRAINCOAT), (InWardrobe("ButtonMode"), Shown));
        Assert.Equal((kDEFAULT, kDEFAULT), (InWardrobe("ButtonRestoreLeo"), Shown));
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 200 }, new[] { 100, 210 })]
    [InlineData(true, new[] { 1, 2, 3, 200, 999, -1 }, new[] { 100, 210, -1 })]
    public void Lobby_skins_come_with_the_second_season_reward(bool hasReward, int[] main, int[] others)
    {
        using var game = Rig.InLobby();
        if (hasReward)
            DataManager.Instance.UserData.ACHIEVEMENT_SEASON_REWARD.Add(2);
        game.Open<UICostume>(Constants.kPREFAB_UI_COSTUME);
        Assert.Equal(main, game.All<UICostumeTab>().Select(tab => tab.GetCharacterIndex()));
        game.Tap("ButtonMode");
        Assert.Equal(others, game.All<UICostumeTab>().Select(tab => tab.GetCharacterIndex()));
    }
}
