/*
 * Drives the character menu: grades raised by boxes, sub stories, trivia, exhibits and the view
 * mode for the large picture. Tests start with InMenu, which buys the boxes they need and opens
 * the menu. They then act through helpers that turn the row of characters or send a parcel, and
 * judge the result by the texture names under the single UICharacterTexture and by the player's
 * data. The helpers expect the character menu on top and, SendParcelTo excepted, leave it there
 * without waiting.
 */
using System.Numerics;

namespace Dovecrest.Tests;

public sealed class CharacterJourneys
{
    static DataManager Player => DataManager.Instance;

    /// <summary>
    /// Unlocks and buys while the lobby is still on top, then opens the menu. The rig is handed
    /// over undisposed, so the caller must hold it in a using.
    /// </summary>
    static Rig InMenu(params kITEM[] boxes)
    {
        var game = Rig.InLobby();
        game.UnlockEverything();
        foreach (var box in boxes)
            game.Acquire((int)box);
        game.Tap("ButtonCharacter");
        game.WaitFor<UICharacterMenu>();
        return game;
    }

    static UICharacterTexture Picture(Rig game) => game.All<UICharacterTexture>().Single();

    /// <summary>
    /// Searches the picture's child nodes, since a character may be drawn from several parts. A
    /// part without a texture simply doesn't match.
    /// </summary>
    static bool Draws(Rig game, string name) =>
        Picture(game).Node.GetInChildren<UITexture>().Any(part => part.Texture?.Name == name);

    static void TurnTo(Rig game, int index) => game.TurnTo<UICharacterSlot>(slot => slot.GetData().INDEX == index);

    /// <summary>
    /// Needs a select box in hand. The toasts are waited out before Back, so the next parcel or tap
    /// starts from a quiet menu.
    /// </summary>
    static void SendParcelTo(Rig game, int index)
    {
        game.Tap("ButtonSelectBox");
        game.Tap<UICharacterLootSlot>(slot => slot.GetCharacterIndex() == index);
        game.Tap("ButtonCollect");
        game.WaitOutToasts();
        game.Back();
    }

    [Fact]
    public void A_select_box_raises_the_chosen_grade_which_unlocks_a_sub_story()
    {
        using var game = InMenu(kITEM.SelectCharacterBox);
        game.TapText(Texts.Server(2));
        game.Until(() => Draws(game, "2"));
        game.Tap("ButtonSubStory");
        game.Tap<UICharacterStorySlot>();
        // The refusal has to appear and then fade by itself before the test moves on, so it can't
        // be mistaken for a later one.
        game.Until(() => game.Shows(Texts.SubStoryLocked));
        game.Until(() => !game.Shows(Texts.SubStoryLocked));
        game.Back();

        SendParcelTo(game, 2);
        // Only the chosen character gains a grade: number 1 stays at 0 while number 2 goes to 1.
        Assert.Equal([0, 1], [Player.GetCharacterGrade(1), Player.GetCharacterGrade(2)]);
        game.Tap("ButtonSubStory");
        game.Tap<UICharacterStorySlot>();
        game.Until(StoryManager.Instance.IsPlaying);
        game.PlayStory();
        game.WaitFor<UICharacterStory>();
        // After the story the menu still shows the character it was entered from, and the lobby
        // beneath has not been switched on.
        Assert.True(Draws(game, "2") && !GameManager.Instance.IsActive<UILobby>());
    }

    [Fact]
    public void At_the_highest_grade_sending_a_parcel_answers_the_touch_and_spends_nothing()
    {
        // Four boxes are bought and the loop spends one per grade. The last check expects one
        // left, so the highest grade here is 3.
        using var game = InMenu(Enumerable.Repeat(kITEM.SelectCharacterBox, 4).ToArray());
        for (var grade = 1; grade <= TableManager.Instance.GetCharacterMaxGrade(1); grade++)
            SendParcelTo(game, 1);
        game.Tap("ButtonSelectBox");
        game.Tap<UICharacterLootSlot>(slot => slot.GetCharacterIndex() == 1);
        game.Play(1);
        // Counted after a second of play and just before the tap, so that only a request caused by
        // the tap could change the number.
        var sent = game.Network.Requests.Count;

        game.Tap("ButtonCollect");
        Assert.Contains(game.All<AudioSource>(), source => source.IsPlaying && source.Clip?.Name == "TouchButton");
        game.Play(1);
        Assert.Equal((sent, 1), (game.Network.Requests.Count, Player.GetItemQty(kITEM.SelectCharacterBox)));
    }

    [Fact]
    public void A_plain_box_raises_a_grade_which_unlocks_a_sub_story()
    {
        using var game = InMenu();
        // A plain box lets nobody choose who gains from it, so boxes are bought and opened until
        // character 1 has a grade. Each round waits for the box to be spent before the grade is
        // read again.
        while (Player.GetCharacterGrade(1) == 0)
        {
            game.Acquire((int)kITEM.CharacterBox);
            game.Tap("ButtonBox");
            game.Until(() => !Player.HasItemQty(kITEM.CharacterBox));
            game.WaitOutToasts();
        }
        game.Tap("ButtonSubStory");
        game.Tap<UICharacterStorySlot>();
        game.Until(StoryManager.Instance.IsPlaying);
    }

    [Fact]
    public void A_box_that_brings_the_centre_character_shows_who_it_is()
    {
        using var game = InMenu();
        // The menu stays on character 210 while the boxes are opened, so the name, picture and two
        // linking slots checked at the end must appear in place, without turning away and back.
        TurnTo(game, 210);
        Assert.Empty(game.All<UILinkingSlot>());
        while (!Player.HasCharacter(210))
        {
            game.Acquire((int)kITEM.CharacterBox);
            game.Tap("ButtonBox");
            game.Until(() => Player.GetItemQty(kITEM.CharacterBox) == 0);
            game.WaitOutToasts();
        }
        Assert.True(game.Shows(Texts.Server(2023)) && Draws(game, "213"));
        Assert.Equal(2, game.All<UILinkingSlot>().Count);
    }

    [Fact]
    public void Trivia_changes_the_face_and_speaks_one_line_at_a_time()
    {
        using var game = InMenu(kITEM.SelectCharacterBox, kITEM.SelectCharacterBox);
        SendParcelTo(game, 1);
        SendParcelTo(game, 1);
        game.Tap("ButtonTMI");
        game.WaitFor<UICharacterTMI>();
        // Each pair is the face touched and the face then drawn. Touching 3 leaves face 1 in
        // place, touching 2 switches to it, and touching 2 again brings back face 0.
        foreach (var (touched, shown) in ((int, int)[])[(1, 1), (3, 1), (2, 2), (2, 0)])
        {
            game.Tap<UICharacterTMISlot>(slot => slot.GetFaceIndex() == touched, "ButtonRow");
            Assert.True(Draws(game, $"1_{shown}"));
        }

        var lines = TableManager.Instance.GetChatacterData(1)!.TMI.ConvertAll(row => row.SCRIPT.GetText());
        // The second voice is touched while the first line is being spoken. Neither that touch nor
        // the first Back cuts the line short, and only the Back after it has ended leaves the
        // screen.
        game.Tap<UICharacterTMISlot>(slot => slot.GetFaceIndex() == 1, "ButtonVoice");
        game.Tap<UICharacterTMISlot>(slot => slot.GetFaceIndex() == 2, "ButtonVoice");
        game.Back();
        game.Play(0.5);
        Assert.True(game.Shows(lines[0]));
        game.Until(() => !game.Shows(lines[0]));
        game.Back();
        game.WaitFor<UICharacterMenu>();
    }

    [Fact]
    public void Grades_without_a_row_and_the_last_of_an_exhibit_are_left_out()
    {
        using var game = InMenu();
        // The table now claims five grades, but the list must still show three stories, because
        // grades without a row get no slot.
        TableManager.Instance.GetChatacterData(1)!.MAX_GRADE = 5;
        game.Tap("ButtonSubStory");
        game.WaitFor<UICharacterStory>();
        Assert.Equal(3, game.All<UICharacterStorySlot>().Count);
        game.Play(0.3);
        game.Tap("ButtonClose");
        game.WaitFor<UICharacterMenu>();

        TurnTo(game, 100);
        Assert.True(Draws(game, "501"));
        TurnTo(game, 0);
        Assert.True(Draws(game, "100"));
        game.Tap("ButtonTMI");
        Assert.Equal(2, game.All<UICharacterTMISlot>().Count);
    }

    [Fact]
    public void View_mode_drags_zooms_within_limits_and_puts_the_picture_back()
    {
        using var game = InMenu();
        game.Tap("ButtonView");
        game.Settle();
        var picture = Picture(game).Node;
        game.Drag(new(0, 0), new(100, -60));
        Assert.True(Vector2.Distance(new(100, -60), picture.Position) < 1);
        // Thirty notches in would pass the upper limit and forty out the lower one, so the scale
        // must stop at 3 and 0.5. Six seconds let the zoom arrive, which allows an exact
        // comparison.
        foreach (var (notches, scale) in ((int, float)[])[(30, 3), (-40, 0.5f)])
        {
            game.Wheel(notches);
            game.Play(6);
            Assert.Equal(scale, picture.Scale.X);
        }

        // The first tap only leaves view mode and resets position and scale; the second closes the
        // menu.
        game.Tap("ButtonBack");
        Assert.Equal((Vector2.Zero, Vector2.One), (picture.Position, picture.Scale));
        game.Tap("ButtonBack");
        game.WaitFor<UILobby>();
    }
}
