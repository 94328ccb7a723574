/*
 * Lists a character's sub-stories by rising grade on the shared sheet, one row for each grade that
 * has a story.
 */
namespace Dovecrest;

/// <summary>A character's sub-stories.</summary>
public sealed class UICharacterStory : GradeSheet<UICharacterStorySlot>
{
    public enum kANIMATION
    {
        ShowCharacterStory,
        HideCharacterStory,
    }

    public static SceneObject Template() =>
        Layer<UICharacterStory>(
            Depths.Dialog,
            list => list.Pieces(kANIMATION.ShowCharacterStory, kANIMATION.HideCharacterStory)
        );

    public void UpdateUI(int characterIndex)
    {
        var character = Tables.GetChatacterData(characterIndex) ?? new();
        // Grades without a story are skipped, so the row count may be below MAX_GRADE.
        for (var grade = 1; grade <= character.MAX_GRADE; grade++)
            if (Tables.GetSubStoryData(characterIndex, grade) is { } story)
                AddSlot(Constants.kPREFAB_UI_CHARACTER_STORY_SLOT).UpdateUI(story);
        // Comes after the slots, because it repositions the grid that holds them.
        ShowCard(Texts.CharacterStories, character);
    }
}
