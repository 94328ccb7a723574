/*
 * A sub-story row that enters its story when touched, or explains by a toast that it is still
 * locked.
 */
namespace Dovecrest;

public sealed class UICharacterStorySlot : GradeSlot
{
    SubDirectionData m_SubDirectionData = new();

    public static SceneObject Template() =>
        Item<UICharacterStorySlot>(slot =>
            slot.Pieces(
                slot.OnTouchStory,
                Sprite(SpriteManager.kATLAS.CharacterThumbnail, "story", 80, 80),
                Group(Theme.Face(64, 64, ButtonStyle.Main), Theme.Icon("play", 34, Palette.Ink))
            )
        );

    public void UpdateUI(SubDirectionData story)
    {
        m_SubDirectionData = story;
        UpdateRow(story.SCRIPT.GetText(), story.CHARACTER, story.GRADE);
    }

    void OnTouchStory()
    {
        Sfx.Button();
        // The whole row is the button, so a locked one still takes touches and answers them. An
        // open one enters its story from the fade's callback.
        if (IsLocked)
            ToastManager.Instance.ShowTextToast(Texts.SubStoryLocked.Text);
        else
            DirectionManager.Instance.CallbackFromFade(() => StoryManager.Instance.Enter(m_SubDirectionData));
    }
}
