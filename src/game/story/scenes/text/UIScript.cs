namespace Dovecrest;

/// <summary>The text box of a scene, dressed for whoever speaks.</summary>
public sealed partial class UIScript : UIBasedScript
{
    SceneObject m_RootOfEndPoint = null!;
    SceneObject m_RootOfTalkBox = null!;
    SceneObject m_RootOfMonologue = null!;
    SceneObject m_RootOfOptions = null!;
    UISprite m_SpriteOfNameBG = null!;
    UISprite m_SpriteOfScriptBG = null!;

    public UIScript() => m_NameState = kNAME_STATE.Use;

    public enum kNOTIFY
    {
        ShowOptionButtons,
        HideOptionButtons,
        HideEndMark,
    }

    public override void UpdateUI(VNScriptData data, Action? endCallback)
    {
        var isMonologue = data.TYPE == VNScriptData.kTYPE.Monologue;
        m_RootOfTalkBox.SetActive(!isMonologue);
        m_RootOfMonologue.SetActive(isMonologue);
        m_LabelOfScript.Family = isMonologue ? FontFamily.Serif : default;
        m_RootOfEndPoint.SetActive(false);
        UpdateStyle(data.NAME_CODE, data.TYPE);
        base.UpdateUI(data, endCallback);
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.HideEndMark:
                m_RootOfEndPoint.SetActive(false);
                break;
            case var options:
                m_RootOfOptions.SetActive(options == kNOTIFY.ShowOptionButtons);
                break;
        }
    }

    protected override void EndScript() => m_RootOfEndPoint.SetActive(true);

    static void OnTouchSkip()
    {
        Sfx.Button();
        StoryManager.Instance.Skip();
    }

    static void OnTouchLog()
    {
        Sfx.Button();
        GameManager.Instance.AddLayer<UIStoryLog>(Constants.kPREFAB_UI_VN_STORY_LOG);
    }

    void UpdateStyle(int nameCode, VNScriptData.kTYPE type)
    {
        var style = nameCode switch
        {
            Constants.kPLAYER => "_own",
            _ when type == VNScriptData.kTYPE.Normal => "",
            >= 212 and <= 214 => "_eater",
            501 or 502 => "_zuvuvod",
            _ => "",
        };
        var isBoxStyled = nameCode == Constants.kPLAYER || type == VNScriptData.kTYPE.Special;
        m_SpriteOfNameBG.SpriteName = $"story_name_bg{style}";
        m_SpriteOfScriptBG.SpriteName = $"story_talkbox{(isBoxStyled ? style : "")}";
    }
}
