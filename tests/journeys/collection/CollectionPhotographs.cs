/*
 * Photographs the character, costume and album screens in one walk, once per language and once at
 * the greatest screen height. Walk fills the player's data directly and then moves from screen to
 * screen with Visit, so the order of the steps matters: each button must be on the screen that the
 * step before left open.
 */
namespace Dovecrest.Tests;

public sealed class CollectionPhotographs
{
    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void Every_screen(SystemLanguage language) => Walk(language);

    [Fact]
    public void Every_screen_at_its_tallest() => Walk(new() { ScreenHeight = Design.MaxHeight });

    static void Walk(RigOptions options)
    {
        using var game = Rig.InLobby(options);
        var player = DataManager.Instance.UserData;
        // Written straight into the player's data before any screen opens, so the screens have
        // boxes, pictures and the season reward to show without a purchase or a story.
        player.ITEM.AddRange([new(1, 2), new((int)kITEM.SelectCharacterBox, 3)]);
        player.ALBUM.AddRange([1, 3, 4]);
        player.ACHIEVEMENT_SEASON_REWARD.Add(2);
        // The photograph is named after the layer plus the state, as in "UICharacterMenu-view", so
        // two pictures of one screen don't share a name. With stay the layer is left open for the
        // steps that follow.
        void Visit<T>(string button, string state = "", bool stay = false)
            where T : TarnLayer
        {
            game.Tap(button);
            game.WaitFor<T>();
            game.Photograph(typeof(T).Name + state);
            if (!stay)
                game.Back();
        }

        Visit<UICharacterMenu>("ButtonCharacter", stay: true);
        // Back only ends view mode here, so the character menu is still open for the birthday
        // button.
        Visit<UICharacterMenu>("ButtonView", "-view");
        Visit<UIBirthday>("ButtonBirthday");
        Visit<UILinking>(nameof(UILinkingSlot));
        Visit<UICharacterLoot>("ButtonSelectBox");
        Visit<UICharacterStory>("ButtonSubStory");
        game.Tap("ButtonTMI");
        game.Tap("ButtonRow");
        Visit<UICharacterTMI>("ButtonVoice", stay: true);
        game.Tap("ButtonVoice");
        game.Back();
        game.WaitFor<UICharacterMenu>();
        game.TurnTo<UICharacterSlot>(slot => slot.GetData().INDEX == 100);
        game.Photograph("UICharacterMenu-unknown");
        game.Back();

        Visit<UICostume>("ButtonCostume", stay: true);
        game.Tap<UICostumeTab>(tab => tab.GetCharacterIndex() == CostumeTableData.kLOBBY_SKIN_CODE);
        game.Photograph("UICostume-skins");
        // This visit doesn't stay, so its Back closes the wardrobe and brings up the lobby, where
        // the menu button is tapped next.
        Visit<UICostume>("ButtonMode", "-others");

        game.Tap("ButtonMenu");
        Visit<UIAlbum>("MenuAlbum", stay: true);
        game.Tap("01000");
        game.WaitFor<UIAlbumCredit>();
        game.Photograph(nameof(UIAlbumCredit), after: 3);
        game.Back();
        Visit<UIAlbumDetail>("00001", stay: true);
        Visit<UIAlbumIllust>(nameof(UIAlbumCard));
    }
}
