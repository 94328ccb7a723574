namespace Dovecrest;

/// <summary>A recorded story has no state to show, so its title stands under its stamp.</summary>
public abstract class RecordStorySlot : StorySlot
{
    UILabel m_LabelOfTitle = null!;

    public void UpdateUI(StoryTableData row, bool isScheduled)
    {
        UpdateStory(row, isScheduled);
        m_LabelOfTitle.Text = row.SCRIPT.GetText();
    }

    protected override SceneObject[] Pieces() =>
        [.. base.Pieces(), m_LabelOfTitle = Theme.Caption("", 184, 68, Palette.Paper).At(0, -148)];
}
