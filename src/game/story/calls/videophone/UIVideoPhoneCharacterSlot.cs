/*
 * Shows one character's card in the carousel. UpdateUI only stores the index; the picture is set
 * by the active and inactive updates, which both go through UpdateCard.
 */
namespace Dovecrest;

public sealed class UIVideoPhoneCharacterSlot : CoverObject
{
    const int kDEFAULT_DEPTH = 100;

    UITexture m_Texture = null!;
    int m_CharacterIndex;

    public static SceneObject Template() =>
        Item<UIVideoPhoneCharacterSlot>(slot => [slot.m_Texture = Picture(448, 656)]);

    /// <summary>0 on the card that ends the row.</summary>
    public int GetCharacterIndex() => m_CharacterIndex;

    public void UpdateUI(int characterIndex)
    {
        m_CharacterIndex = characterIndex;
        Show();
    }

    public override void UpdateActiveObject() => UpdateCard(isCenter: true, 0);

    public override void UpdateInactiveObject(int offset) => UpdateCard(isCenter: false, offset);

    public override void DisposeObject()
    {
        // Cleared before the push, so the pooled card does not hold on to its old picture.
        m_Texture.Texture = null;
        PoolManager.Instance.Push<UIVideoPhoneCharacterSlot>(this);
    }

    void UpdateCard(bool isCenter, int offset)
    {
        SpriteManager.Instance.UpdateVideoCallCharacter(m_Texture, m_CharacterIndex, isCenter);
        // Depth falls with distance on either side: 100 in the centre, 98 at an offset of 2 or -2.
        m_Texture.Depth = kDEFAULT_DEPTH - Math.Abs(offset);
    }
}
