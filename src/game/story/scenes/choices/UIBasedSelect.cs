/*
 * Keeps the slots of the choice on screen, which a subclass takes from the pool made here and adds
 * to the list.
 */
namespace TarnGame.VisualNovel;

/// <summary>The buttons of a choice, from its line until one is taken.</summary>
public abstract class UIBasedSelect : UIBasedVNLayer
{
    protected readonly List<UIBasedSelectSlot> m_List = [];

    protected abstract string PathOfSelectPrefab { get; }

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBasedSelectSlot>(PathOfSelectPrefab, 3);
    }

    public abstract void UpdateUI(List<VNSelectData> choices);

    public override void Hide()
    {
        base.Hide();
        // Hiding also gives up the slots. To conceal a choice and bring it back, switch the node
        // off instead.
        DisposeObject();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObject(m_List);
        base.DisposeObject();
    }
}
