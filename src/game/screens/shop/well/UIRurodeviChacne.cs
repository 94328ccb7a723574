/*
 * Shows the picture of the odds for the wish mode that is selected when it opens. Template leaves
 * the picture without a texture, so UpdateUI has to follow with the type. A tap on the dimmed
 * background and the card's close action both go through OnEscapeEvent.
 */
namespace Dovecrest;

/// <summary>The odds of one kind of wish, as the packer drew them from the loot table.</summary>
public sealed class UIRurodeviChacne : TarnLayer
{
    UITexture m_Texture = null!;

    public static SceneObject Template() =>
        Layer<UIRurodeviChacne>(
            Depths.Dialog,
            odds =>
                [
                    Theme.Dim(odds.OnEscapeEvent),
                    Theme.Card(
                        Texts.Well.Odds,
                        odds.OnEscapeEvent,
                        Design.Content,
                        880,
                        [odds.m_Texture = Picture(592, 704).At(0, -48)]
                    ),
                ]
        );

    public void UpdateUI(LootBoxTableData.kTYPE type) => SpriteManager.Instance.UpdateRurodeviChance(m_Texture, type);

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIRurodeviChacne>();
    }

    /// <summary>
    /// Lets go of the texture, so the closed popup no longer holds a reference to the picture.
    /// </summary>
    public override void DisposeObject() => m_Texture.Texture = null;
}
