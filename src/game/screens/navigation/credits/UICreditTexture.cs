/*
 * Draws one picture row of the credits, returning its height plus a small space so that UICredit
 * knows when to start the next row.
 */
namespace Dovecrest;

public sealed class UICreditTexture : TarnObject
{
    const float kSPACE = 10;

    UITexture m_Texture = null!;

    public static SceneObject Template() =>
        Item<UICreditTexture>(row => [row.m_Texture = Picture().Pivoted(Pivots.Top)]);

    /// <summary>Answers the row's height.</summary>
    public float UpdateUI(string fileName)
    {
        SpriteManager.Instance.UpdateCreditTexture(m_Texture, fileName);
        Show();
        return m_Texture.Height + kSPACE;
    }

    public override void DisposeObject()
    {
        // Cleared before pooling, so that an idle row holds on to no picture.
        m_Texture.Texture = null;
        PoolManager.Instance.Push<UICreditTexture>(this);
    }
}
