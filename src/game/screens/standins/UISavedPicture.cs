namespace Dovecrest;

/// <summary>Stands in for the share sheet: tells where the picture went.</summary>
public sealed partial class UISavedPicture : StandInDialog
{
    UILabel m_LabelOfMessage = null!;
    UILabel m_LabelOfPath = null!;

    public void UpdateUI(string? path)
    {
        m_LabelOfMessage.Text = (path == null ? Texts.StandIns.PictureNotSaved : Texts.StandIns.PictureSaved).Text;
        (m_LabelOfPath.ReadsTags, m_LabelOfPath.Text) = (
            false,
            $"{Path.GetDirectoryName(path)}\n{Path.GetFileName(path)}"
        );
    }
}
