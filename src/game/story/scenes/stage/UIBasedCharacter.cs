namespace TarnGame.VisualNovel;

/// <summary>The figures on stage. The line never waits for them.</summary>
public abstract class UIBasedCharacter : UIBasedVNLayer
{
    protected readonly List<UIBasedCharacterSlot> m_List = [];

    protected abstract string PathOfCharacterPrefab { get; }

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBasedCharacterSlot>(PathOfCharacterPrefab, 1);
    }

    public abstract void UpdateUI(List<VNCharacterData> data, VNScriptData scriptData, Action? endCallback);

    public override void Hide()
    {
        base.Hide();
        DisposeObject();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObject(m_List);
        base.DisposeObject();
    }
}
