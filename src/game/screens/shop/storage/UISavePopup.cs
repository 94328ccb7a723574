/*
 * Shows a question worded by its opener, who passes the text and the action for yes together
 * through UpdateUI; StorageQuestion handles the answers.
 */
namespace Dovecrest;

/// <summary>Asks before a slot is written or emptied.</summary>
public sealed class UISavePopup : StorageQuestion
{
    UILabel m_Label = null!;

    public static SceneObject Template() =>
        Layer<UISavePopup>(
            Depths.Dialog,
            popup => popup.Sheet(420, popup.m_Label = Theme.Body("", 520, 176, Palette.Ink).At(0, 40))
        );

    public void UpdateUI(string text, Action callback) => (m_Label.Text, m_Callback) = (text, callback);
}
