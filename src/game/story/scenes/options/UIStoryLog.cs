/*
 * Gathers the spoken lines in one shared text and shows it on a scrolling page. AddLog appends to
 * the text whether or not the page is open, and Clear empties it. The page copies the text once,
 * in Initialization, so lines added later appear only when it is opened again.
 */
using System.Text;

namespace Dovecrest;

/// <summary>All that has been said in the scenes of this play.</summary>
public sealed class UIStoryLog : TarnLayer
{
    /// <summary>
    /// Static, so the text outlives the layer, which is destroyed on each closing.
    /// </summary>
    static readonly StringBuilder m_StringBuilder = new();

    UILabel m_Label = null!;
    UIScrollView m_ScrollView = null!;

    const float kBARS = Theme.HeaderHeight + 48;

    static float PageHeight => Screen.Height - kBARS;

    public static SceneObject Template() =>
        Layer<UIStoryLog>(
            Depths.StoryDialog,
            log =>
                [
                    Theme.Backdrop(),
                    Group(
                            ScreenTall(Theme.Tile(Design.Content, 0, Palette.Surface), kBARS),
                            Theme.Icon("dove", 320, Palette.Mist.WithAlpha(0.06f)),
                            log.m_ScrollView = TallScrollView(
                                Design.Content,
                                kBARS + 32,
                                [
                                    log.m_Label = Theme
                                        .Body("", Design.Content - 72, 0)
                                        .Aligned(Pivots.TopLeft)
                                        .At(-292, 0),
                                ]
                            )
                        )
                        .At(0, -Theme.HeaderHeight / 2 + 8),
                    Theme.Header(Texts.StoryLogTitle, log.OnEscapeEvent),
                ]
        );

    public static void Clear() => m_StringBuilder.Clear();

    public static void AddLog(int characterIndex, string text)
    {
        // Puts a blank line between entries, but none before the first.
        if (m_StringBuilder.Length > 0)
            m_StringBuilder.Append("\n\n");
        // Index 0 is narration and gets no name.
        if (characterIndex != 0)
        {
            // The mask drops the alpha byte, as the tag takes six hex digits: 0xFFEAE9E9 becomes
            // EAE9E9. X6 keeps leading zeros.
            var color = (uint)CharacterConstants.Instance.GetFrameColor(characterIndex).ToSkia() & 0xFFFFFF;
            m_StringBuilder.Append($"[{color:X6}][b]{VNScriptData.GetName(characterIndex)}[/b] : [-]");
        }
        m_StringBuilder.Append(text);
    }

    public override void Initialization()
    {
        base.Initialization();
        // The text must be set before the label's height is compared with the page.
        m_Label.Text = m_StringBuilder.ToString();
        // It opens on the latest line, but a short log starts at the top of the page.
        m_ScrollView.Start = m_Label.Height > PageHeight - 64 ? 1 : 0;
        // Comes last, so that the view is placed by the Start just chosen.
        m_ScrollView.ResetPosition();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIStoryLog>();
    }

    public override void DisposeObject() { }
}
