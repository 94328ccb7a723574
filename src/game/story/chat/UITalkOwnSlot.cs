/*
 * Puts the shared bubble on the right, without colours of its own, and returns it to its own pool.
 */
namespace Dovecrest;

/// <summary>The player's bubble.</summary>
public sealed class UITalkOwnSlot : UIBaseTalkSlot
{
    protected override int Side => 1;

    public static SceneObject Template() => Item<UITalkOwnSlot>(slot => slot.Pieces());

    public override void DisposeObject()
    {
        base.DisposeObject();
        PoolManager.Instance.Push<UITalkOwnSlot>(this);
    }
}
