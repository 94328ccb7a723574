/*
 * Shows one set of help pages, chosen by type, over whatever screen is open. ShowUI must follow
 * the layer's creation: it finds the set's row, hides UIAssets and shows the first page. The
 * overall set moves on by OnTouchPage, the others by the page buttons through Turn. Both ways lead
 * to Leaf and ShowPage. DisposeObject runs the caller's callback and brings UIAssets back if it
 * was active before.
 */
namespace Dovecrest;

/// <summary>A set of help pages. The overall set is turned by tapping anywhere, and ends only through the server.</summary>
public sealed partial class UITutorial : TarnLayer
{
    UITexture m_Texture = null!;
    SceneObject m_RootOfEscapeButton = null!;
    SceneObject m_RootOfPrevButton = null!;
    SceneObject m_RootOfNextButton = null!;
    SceneObject m_RootOfTapHint = null!;
    UILabel m_LabelOfPage = null!;
    /// <summary>
    /// Pages count from 1, and COUNT is the last valid page.
    /// </summary>
    int m_Index = 1;
    TutorialTableData.kTYPE m_Type;
    TutorialTableData? m_Data;
    bool m_IsShowAsset;
    Action? m_DisposeCallback;

    bool IsOverall => m_Type == TutorialTableData.kTYPE.Overall;

    /// <summary>What a help button does.</summary>
    public static void Open(TutorialTableData.kTYPE type)
    {
        Sfx.Play(kSOUND_EFFECT.TouchIcon);
        AppEventManager.Instance.Tutorial(type);
        GameManager.Instance.AddLayer<UITutorial>(Constants.kPREFAB_UI_TUTORIAL)?.ShowUI(type, null);
    }

    public void ShowUI(TutorialTableData.kTYPE type, Action? disposeCallback)
    {
        (m_Type, m_DisposeCallback) = (type, disposeCallback);
        m_Data = UtilManager
            .Instance.ParseToBundleJson<TutorialTableData>(kBUNDLE.Scripts, "Scripts/TUTORIAL")
            .Find(row => row.TYPE == type);
        // With no row for the type the layer closes at once. m_IsShowAsset is still false here, so
        // disposal leaves UIAssets alone, but the callback is already stored and runs.
        if (m_Data == null)
        {
            Close();
            return;
        }
        // Must be read before Hide, or it would be false each time and UIAssets would not come
        // back.
        m_IsShowAsset = GameManager.Instance.IsActive<UIAssets>();
        GameManager.Instance.Hide<UIAssets>();
        ShowPage(m_Data.COUNT);
    }

    public override void OnEscapeEvent()
    {
        // The overall set can't be left by escape; its only way out is the last page.
        if (IsOverall)
            return;
        Sfx.Play(kSOUND_EFFECT.TouchIcon);
        Close();
    }

    public override void DisposeObject()
    {
        (m_Texture.Texture, m_Data) = (null, null);
        Callbacks.Take(ref m_DisposeCallback)?.Invoke();
        if (m_IsShowAsset)
            GameManager.Instance.Show<UIAssets>();
    }

    static void Close() => GameManager.Instance.DestroyLayer<UITutorial>();

    void Turn(int pages)
    {
        Sfx.Button();
        Leaf(pages);
    }

    void Leaf(int pages)
    {
        // Wraps forward only: with four pages, 4 + 1 = 5 goes to 1. Going back from page 1 would
        // give 0, which ShowPage prevents by hiding the previous button there.
        m_Index = m_Index + pages > m_Data!.COUNT ? 1 : m_Index + pages;
        ShowPage(m_Data.COUNT);
    }

    // A tap anywhere turns the first set's pages without a click; only the page buttons have one.
    void OnTouchPage()
    {
        if (!IsOverall)
            return;
        // On the last page the tap sends the completion request instead of turning, and the layer
        // stays until Close is called back.
        if (m_Index < m_Data!.COUNT)
            Leaf(1);
        else
            NetworkManager.Instance.ReqCompleteOverallTutorial(Close);
    }

    void ShowPage(int count)
    {
        SpriteManager.Instance.UpdateTutorial(m_Texture, m_Type, m_Index);
        m_LabelOfPage.Text = count > 1 ? $"{m_Index} / {count}" : "";
        m_RootOfPrevButton.SetActive(!IsOverall && m_Index > 1);
        m_RootOfNextButton.SetActive(!IsOverall && m_Index < count);
        m_RootOfEscapeButton.SetActive(!IsOverall);
        m_RootOfTapHint.SetActive(IsOverall);
    }
}
