/*
 * Shows one card for each root row of the recorded stories and leads from the chosen route to its
 * days. Initialization fills the carousel, UpdateInfo words the screen for a card, and OnTouch
 * adds UIRecordStoryDays with the route's type and character.
 */
namespace Dovecrest;

/// <summary>The routes whose recorded stories can be replayed.</summary>
public sealed class UIRecordStory : CardScreen<UIRecordStorySlot>
{
    public static SceneObject Template() =>
        Layer<UIRecordStory>(
            Depths.Screen3,
            screen => screen.Pieces(Texts.StoryRecordsTitle, TutorialTableData.kTYPE.Record, Texts.OpenRecords)
        );

    public override void Initialization()
    {
        base.Initialization();
        foreach (var row in Tables.GetRecordStoryRootDatas())
            m_Carousel.Add<UIRecordStorySlot>(Constants.kPREFAB_UI_RECORD_STORY_SLOT).UpdateUI(row);
        // Has to follow the loop, since the cards must be in the carousel before it starts.
        StartCards();
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.ExitUI);

    public override void DisposeObject()
    {
        base.DisposeObject();
        // UIRecord hid itself before adding this screen, so it has to be shown again on closing.
        Layers.ShowTopLayer();
    }

    protected override void UpdateInfo(UIRecordStorySlot card)
    {
        var row = card.GetData();
        m_LabelOfRoot.Text = row.SCRIPT.GetString();
        m_LabelOfNote.Text = row.IsEmpty() ? "" : Texts.RouteName(row.STORY_TYPE, kCHARACTER.None).Text;
        // A route that is not open keeps its title but loses the button that would enter it.
        m_Button.SetActive(row.OPEN);
    }

    protected override void OnTouch(UIRecordStorySlot card)
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        var row = card.GetData();
        FadeTo(() =>
            Layers
                .AddLayer<UIRecordStoryDays>(Constants.kPREFAB_UI_RECORD_STORY_DAYS)
                ?.UpdateUI(row.STORY_TYPE, row.CHARACTER)
        );
    }
}
