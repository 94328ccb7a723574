/*
 * Checks what the wardrobe shows on its stage against what Leo wears in the lobby, and which tabs
 * and picture sizes it offers. Trying on, buying and taking off run through InWardrobe, which
 * opens the wardrobe, taps the given buttons and closes it again. Shown reads the costume code
 * from SDManager, both while the wardrobe is open and after it has closed. Lobby skins depend on
 * the season reward being in the player's data before the wardrobe opens.
 */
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
        // Returns the costume on stage just before closing. In the tuples below it runs first and
        // Shown is read after it, so each pair is the costume in the wardrobe and then the one in
        // the lobby.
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

        // The raincoat is not owned yet: it can be seen on stage, but the lobby goes back to the
        // default.
        Assert.Equal((kRAINCOAT, kDEFAULT), (InWardrobe("ButtonConfirm"), Shown));
        Assert.Equal(kDEFAULT, InWardrobe("ButtonConfirm", "ButtonRestoreLeo"));
        // Trying on and restoring must stay on the client, so no costume request may have been
        // sent up to here.
        Assert.DoesNotContain(game.Network.Requests, request => request.Path.EndsWith("costume"));

        game.Acquire(kRAINCOAT);
        Assert.Equal((kRAINCOAT, kRAINCOAT), (InWardrobe("ButtonConfirm"), Shown));
        game.Tap("ButtonCostume");
        game.Tap<UICostumeTab>(tab => tab.GetCharacterIndex() == (int)kCHARACTER.Leo);
        // The raincoat is already worn, so there is nothing left to confirm.
        Assert.False(game.All<UIButton>().Single(button => button.Node.Name == "ButtonConfirm").IsInteractable);
        game.Back();
        game.WaitFor<UILobby>();
        // The other mode leaves no costume of Leo's on stage, hence 0, and a mere look at it must
        // not undress him in the lobby.
        Assert.Equal((0, kRAINCOAT), (InWardrobe("ButtonMode"), Shown));
        Assert.Equal((kDEFAULT, kDEFAULT), (InWardrobe("ButtonRestoreLeo"), Shown));
    }

    [Fact]
    public void A_lobby_skin_is_shown_at_the_size_kept_for_skins_and_a_costume_fills_the_mirror()
    {
        using var game = Rig.InLobby();
        DataManager.Instance.UserData.ACHIEVEMENT_SEASON_REWARD.Add(2);
        game.Open<UICostume>(Constants.kPREFAB_UI_COSTUME);
        // Found once and kept, because the same texture is resized at every change of tab.
        var picture = game.All<UITexture>().Single(picture => picture.Node.Name == "Thumbnail");
        (float, float) Shown(int tab)
        {
            game.Tap<UICostumeTab>(each => each.GetCharacterIndex() == tab);
            return (picture.Width, picture.Height);
        }

        // A costume fills the mirror; a skin keeps the size set aside for skins, and hands the mirror back.
        Assert.Equal(
            [(224, 224), (216, 216), (224, 224)],
            [Shown(1), Shown(CostumeTableData.kLOBBY_SKIN_CODE), Shown(1)]
        );
    }

    /// <summary>
    /// The reward adds 999 and -1 to the first list and -1 to the second; without it both hold only
    /// characters.
    /// </summary>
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
