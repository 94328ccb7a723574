/*
 * Shows one line of text from the pool. Both overloads end in the one that takes a string, which
 * sets the label before the inherited Show. Theme.Toast is given EndCallback, which pushes the
 * toast back to the pool, so the caller neither closes it nor hears of its end.
 */
namespace TarnGame;

/// <summary>A line of text that comes and goes by itself.</summary>
public sealed class UIToast : TarnLayer
{
    UILabel m_LabelText = null!;

    public void Show(string text)
    {
        m_LabelText.Text = text;
        Show();
    }

    public void Show(int textCode, bool useBundleText) => Show(TextManager.Instance.GetText(textCode, useBundleText));

    public void EndCallback() => DisposeObject();

    public override void DisposeObject() => PoolManager.Instance.Push<UIToast>(this);

    public static SceneObject Template() =>
        Layer<UIToast>(
            Depths.Toast,
            toast =>
                [
                    Theme
                        .Toast(
                            seconds: 2.6f,
                            toast.EndCallback,
                            toast.m_LabelText = Theme.Body("", 560, 0),
                            new(40, 24)
                        )
                        .At(0, -280),
                ]
        );
}
