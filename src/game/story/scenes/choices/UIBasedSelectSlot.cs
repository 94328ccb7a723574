/*
 * Ties one pooled button to its choice; disposal forgets the choice and returns the slot under the
 * base type it is popped by.
 */
namespace TarnGame.VisualNovel;

public abstract class UIBasedSelectSlot : TarnObject
{
    protected UILabel m_LabelOfText = null!;

    public VNSelectData? Data { get; protected set; }

    public abstract void UpdateUI(VNSelectData data);

    public override void DisposeObject()
    {
        Data = null;
        PoolManager.Instance.Push<UIBasedSelectSlot>(this);
    }
}
