/*
 * Gives lists of recorded stories their common pieces and wording, and plays a chosen row as a
 * replay through StoryManager once the screen has faded.
 */
namespace Dovecrest;

/// <summary>Recorded stories, to replay.</summary>
public abstract class RecordStoryList : StoryList
{
    protected SceneObject[] RecordPieces() => Pieces(-24, Texts.NoStoryRecorded, TutorialTableData.kTYPE.None);

    protected override void UpdateNote(StoryTableData row) =>
        (m_LabelOfNote.Text, m_ButtonOfConfirm.Label!.Text) = (
            Texts.AboutRecordedStory.Text,
            Texts.ReadStoryAgain.Text
        );

    protected override void Play(StoryTableData row) => FadeTo(() => StoryManager.Instance.EnterReplay(row));
}
