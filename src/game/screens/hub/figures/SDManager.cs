/*
 * Holds the figures on show in one list, keyed by character. Show reuses a figure that still fits
 * and otherwise destroys it and builds a new one through SDModel, while the parameterless Show and
 * Hide switch the whole list.
 */
namespace Dovecrest;

/// <summary>Keeps at most one mini-character for each character, and swaps its model when the costume changes.</summary>
public sealed class SDManager : SingletonGameObject<SDManager>
{
    readonly List<SDData> m_List = [];

    public void Show(kCHARACTER type, SceneObject parent, SDTalkBox? talkBox = null) =>
        Show(type, DataManager.Instance.GetCurrentCostumeItemCode(type), parent, talkBox);

    public void Show(kCHARACTER type, int itemCode, SceneObject parent, SDTalkBox? talkBox = null)
    {
        // The record can outlive its model, for instance when the parent was destroyed, so a
        // destroyed object is never reused.
        if (Find(type) is { OBJ.IsDestroyed: false } kept && kept.PARENT == parent && kept.INDEX == itemCode)
        {
            kept.OBJ.SetActive(true);
            return;
        }

        // The old figure goes before the load, so a costume without a model leaves the character
        // with no figure and GetCostumeItemCode at 0.
        DisposeObject(type);
        if (SDModel.Load(itemCode)?.Instantiate(parent) is not { } model)
            return;
        model.Get<SDCharacter>()?.SetTalkBox(talkBox);
        m_List.Add(new(type, itemCode, parent, model));
    }

    public override void Show() => m_List.ForEach(data => data.OBJ.SetActive(true));

    public override void Hide() => m_List.ForEach(data => data.OBJ.SetActive(false));

    public int GetCostumeItemCode(kCHARACTER type) => Find(type)?.INDEX ?? 0;

    public void DisposeObject(kCHARACTER type)
    {
        Find(type)?.OBJ.DestroyNow();
        m_List.RemoveAll(data => data.TYPE == type);
    }

    public override void DisposeObject()
    {
        m_List.ForEach(data => data.OBJ.DestroyNow());
        m_List.Clear();
        base.DisposeObject();
    }

    SDData? Find(kCHARACTER type) => m_List.Find(data => data.TYPE == type);
}
