namespace Dovecrest;

/// <summary>A figure keeps its slot for as long as it stays on stage.</summary>
public sealed class UICharacter : UIBasedCharacter
{
    SceneObject m_Stage = null!;

    protected override string PathOfCharacterPrefab => Constants.kPREFAB_UI_VN_STORY_CHARACTER;

    public static SceneObject Template() =>
        Layer<UICharacter>(Depths.StoryCharacters, layer => [layer.m_Stage = Floor()], followsCamera: true);

    /// <summary>Where figures stand: their hems stay behind the text box, however tall the screen is.</summary>
    public static SceneObject Floor() => Group().FromBottom(0, Design.Height / 2);

    public static bool IsSpeekCharacter(int characterIndex, int nameCode) =>
        characterIndex == nameCode
        || (characterIndex, nameCode) is (Constants.kCHARACTER_MIR_SEASON_3, Constants.kPLAYER)
        || characterIndex == TableManager.Instance.GetMappingCharacterIndex(nameCode);

    public override void UpdateUI(List<VNCharacterData> data, VNScriptData scriptData, Action? endCallback)
    {
        Node.SetActive(data.Count > 0);
        m_List.ForEach(slot => slot.IsRecycle = false);
        foreach (var character in data)
        {
            var slot = m_List.FindOrAdd(
                slot => slot.GetCharacterCode() == character.CODE,
                () => PoolManager.Instance.Pop<UIBasedCharacterSlot>(m_Stage)!
            );
            slot.UpdateUI(character, IsSpeekCharacter(character.CODE, scriptData.NAME_CODE), () => m_List.Remove(slot));
            slot.IsRecycle = true;
        }
        DisposeNonRecycleSlot();
        endCallback?.Invoke();
    }

    void DisposeNonRecycleSlot()
    {
        GameManager.Instance.DisposeObject(m_List.FindAll(slot => !slot.IsRecycle));
        m_List.RemoveAll(slot => !slot.IsRecycle);
    }
}
