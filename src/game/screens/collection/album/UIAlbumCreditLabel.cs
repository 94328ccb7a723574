/*
 * One pooled line of the credits: UIAlbumCredit sets its text, stacks it in a column with kHEIGHT
 * as the step, and sums GetHeight for the rolling distance.
 */
namespace Dovecrest;

public sealed class UIAlbumCreditLabel : TarnObject
{
    public const float kHEIGHT = 104;

    UILabel m_Label = null!;

    public static SceneObject Template() =>
        Item<UIAlbumCreditLabel>(line => [line.m_Label = Theme.Title("", Design.Content).Rimmed()]);

    public float GetHeight() => kHEIGHT;

    public void UpdateUI(string text)
    {
        m_Label.Text = text;
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIAlbumCreditLabel>(this);
}
