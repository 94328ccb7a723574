/*
 * Walks one game through the story screens and photographs them, once for each language and once
 * at the greatest screen height. Walk holds the whole route, and its local functions open a screen
 * from the lobby and name each picture. The steps build on one another: the early pictures need
 * the game before UnlockEverything and the later ones after it, so moving a block changes what is
 * on the pictures.
 */
using static Dovecrest.Constants;

namespace Dovecrest.Tests;

public sealed class NavigationPhotographs
{
    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void Every_screen(SystemLanguage language) => Walk(language);

    [Fact]
    public void Every_screen_at_its_tallest() => Walk(new() { ScreenHeight = Design.MaxHeight });

    static void Walk(RigOptions options)
    {
        using var game = Rig.InLobby(options);
        UILobby.HideWithAssets();
        // Waits for the layer first, then names the picture after its type and state, such as
        // "UITimeLineDays-locked".
        void Photograph<T>(string state = "")
            where T : TarnLayer
        {
            game.WaitFor<T>();
            game.Photograph(typeof(T).Name + state);
        }
        void Open<T>(string path)
            where T : TarnLayer
        {
            // Closes layers one at a time until the lobby is on top, so each screen opens from the
            // same place whatever the last block left behind.
            while (!GameManager.Instance.IsTop<UILobby>())
                GameManager.Instance.DestroyTopLayer();
            UILobby.HideWithAssets();
            game.Open<T>(path);
            Photograph<T>();
        }

        Open<UITimeLine>(kPREFAB_UI_TIME_LINE);
        game.ChooseRoute(kSTORY_TYPE.Coincidence);
        Photograph<UITimeLineDays>();
        game.Tap("ButtonNext");
        Photograph<UITimeLineDays>("-locked");
        game.Tap("ButtonPrev");
        game.Tap("ButtonEnter");
        Photograph<UITimeLineChatting>("-waiting");
        // The same screen is photographed before and after these hours away, first waiting and
        // then with the time moved on.
        game.Minimise(TimeSpan.FromHours(11.5));
        Photograph<UITimeLineChatting>();
        game.Choose("day1_handbook");
        Photograph<UITimeLineChatting>("-missed");
        game.Tap("ButtonPlay");
        game.Photograph("UITimeLineChatting-asking");
        // The question was only wanted for its picture, so it is closed unanswered and the story
        // does not start.
        GameManager.Instance.DestroyPopupLayer();

        Open<UIAfterEnding>(kPREFAB_UI_AFTER_ENDING);
        Open<UIDLC>(kPREFAB_UI_DLC);
        game.Tap("ButtonEnter");
        Photograph<UIDLC>("-routes");
        game.Tap("ButtonEnter");
        Photograph<UIDLCPopup>();

        game.UnlockEverything();
        Open<UIDLC>(kPREFAB_UI_DLC);
        game.TurnTo<UIDLCSlot>(card => card.GetData().ROUTE_TYPE == DLCTableData.kROUTE_TYPE.Crossroads);
        game.Tap("ButtonEnter");
        game.Tap("ButtonYes");
        game.WaitFor<UICrossroads>();
        // A toast still showing from the purchase would end up on the picture.
        game.WaitOutToasts();
        Photograph<UICrossroads>();

        Open<UIRecordStory>(kPREFAB_UI_RECORD_STORY);
        game.Tap("ButtonEnter");
        Photograph<UIRecordStoryDays>();
        game.Tap("ButtonEnter");
        Photograph<UIRecordStoryTimeLine>();
        GameManager.Instance.DestroyTopLayer();
        game.Open<UIRecordStoryDLCTimeLine>(kPREFAB_UI_RECORD_STORY_DLC_TIMELINE)
            .UpdateUI(kSTORY_TYPE.Coincidence, 1, kCHARACTER.None);
        Photograph<UIRecordStoryDLCTimeLine>();
        Open<UIRecordDLC>(kPREFAB_UI_RECORD_DLC);
        game.Tap("ButtonNext");
        game.Settle();
        game.Tap("ButtonEnter");
        Photograph<UIRecordCrossroads>();

        // Closes the crossroads and the record beneath it. The local Open is not used here, as it
        // would take the plain UITimeLine picture a second time.
        GameManager.Instance.DestroyTopLayer();
        GameManager.Instance.DestroyTopLayer();
        UILobby.HideWithAssets();
        game.Open<UITimeLine>(kPREFAB_UI_TIME_LINE);
        game.ChooseRoute(kSTORY_TYPE.Fate);
        game.Tap<UITimeLineTypeSlot>(slot => slot.GetCharacter() == kCHARACTER.Leo);
        Photograph<UITimeLine>("-characters");
    }
}
