/*
 * Puts the shared bubble on the left and tints it for the character who speaks, each time it is
 * filled.
 */
namespace Dovecrest;

/// <summary>A character's bubble, in their colours.</summary>
public sealed class UITalkSlot : UIBaseTalkSlot
{
    protected override int Side => -1;

    public static SceneObject Template() => Item<UITalkSlot>(slot => slot.Pieces());

    public override void DisposeObject()
    {
        base.DisposeObject();
        PoolManager.Instance.Push<UITalkSlot>(this);
    }

    protected override void UpdateColor(int characterCode)
    {
        var color = CharacterConstants.Instance.GetFrameColor(characterCode);
        m_SpriteOfFrame.Color = m_SpriteOfTail.Color = m_LabelOfName.Color = color;
        // A light tint of the frame's colour, so that the frame still stands out around it.
        m_SpriteOfBG.Color = Color.White.Mix(color, 0.22f);
        m_LabelOfTalk.Color = CharacterConstants.Instance.GetTextColor(characterCode);
    }
}
