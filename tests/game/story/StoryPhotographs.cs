/*
 * Walks through the tutorial story and then the "day4_doves" story, photographing the layers met
 * on the way. It does so in each language, and once more on a screen of the greatest height. Walk
 * is one long sequence in which each picture relies on the taps and waits before it, so a step
 * moved or dropped changes what the later ones show.
 */
namespace Dovecrest.Tests;

public sealed class StoryPhotographs
{
    /// <summary>
    /// Walk takes RigOptions, so the language is converted to options implicitly.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void EveryLayerOfAStoryIsReadable(SystemLanguage language) => Walk(language);

    [Fact]
    public void AStoryFillsATallScreen() => Walk(new() { ScreenHeight = Design.MaxHeight });

    static void Walk(RigOptions options)
    {
        using var game = Rig.SignedIn(options);
        var story = StoryManager.Instance;
        story.Enter(TableManager.Instance.GetTutorialStoryData()!, DataManager.kSTORY_STATE.EntryIsPossible);
        game.Photograph("UIScript-monologue", after: 4);
        game.ReadToChoice();
        game.Photograph(nameof(UISelect));
        game.Tap<UISelectSlot>();
        game.Photograph(nameof(UISelectFavorEmoji), after: 0.5);
        game.Photograph("UIScript-own", after: 2);
        game.TapStage();
        game.Photograph(nameof(UIScript), after: 3);
        game.Tap("ButtonLog");
        game.Photograph(nameof(UIStoryLog));
        game.Back();
        game.Tap("ButtonSkip");
        game.Photograph(nameof(UIIllust), after: 4);

        game.ReadToChoice();
        game.Photograph("UISelect-chat", after: 0.6);
        game.Tap<UISelectSlot>();
        game.Photograph(nameof(UITalkRoom), after: 5);
        game.Back();
        game.Photograph(nameof(UIStoryOption));
        game.Tap("ButtonNo");
        // Plays the tutorial to its end before the second story is entered.
        game.PlayStory();

        story.Enter(
            TableManager
                .Instance.GetStoryDatas(kSTORY_TYPE.Coincidence, kCHARACTER.None)
                .First(row => row.DIRECTION_FILE == "day4_doves"),
            DataManager.kSTORY_STATE.NeedToBuy
        );
        game.Until(() => game.All<UITalkSlot>().Any(HasPhoto), seconds: 60);
        // Pausing keeps further bubbles from pushing the photo away before it is tapped.
        game.Tap("ButtonPause");
        game.Photograph("UITalkRoom-paused", after: 0.6);
        game.Tap<UITalkSlot>(HasPhoto);
        game.Photograph(nameof(UIPhoto));
    }

    static bool HasPhoto(UITalkSlot slot) =>
        slot.Node.GetInChildren<UITexture>().Any(picture => picture.Texture?.Name == "photo_doves");
}
