/*
 * Draws one text row of the credits, either as a job and a name on two sides of the middle or as a
 * single centred name. UICredit uses the height that UpdateUI returns to time the next row.
 */
namespace Dovecrest;

public sealed class UICreditLabel : TarnObject
{
    const float kHEIGHT = 104;
    const float kGAP = 20;
    /// <summary>
    /// Half of the content width, less the gap that keeps the column off the middle.
    /// </summary>
    const float kCOLUMN = Design.Content / 2 - kGAP;

    UILabel m_LabelOfJob = null!;
    UILabel m_LabelOfName = null!;

    public static SceneObject Template() =>
        Item<UICreditLabel>(row =>
            [
                row.m_LabelOfJob = Theme
                    .Heading("", kCOLUMN, Palette.Lantern)
                    .Right()
                    .Pivoted(Pivots.TopRight)
                    .At(-kGAP, 0)
                    .Set(label => label.Height = kHEIGHT),
                row.m_LabelOfName = Theme.Heading("", kCOLUMN),
            ]
        );

    /// <summary>Answers the row's height. A name without a job is centred.</summary>
    public float UpdateUI(string job, string name)
    {
        (m_LabelOfJob.Text, m_LabelOfName.Text) = (job, name);
        // Rows are reused from a pool, so both branches set the name's alignment, pivot, place and
        // size afresh.
        if (job == "")
            m_LabelOfName.Aligned(Pivots.Center).Pivoted(Pivots.Top).At(0, 0).Size = new(Design.Content, kHEIGHT);
        else
            m_LabelOfName.Left().Pivoted(Pivots.TopLeft).At(kGAP, 0).Size = new(kCOLUMN, kHEIGHT);
        Show();
        return kHEIGHT;
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UICreditLabel>(this);
}
