/*
 * Fetches the player's mail and lists it. Initialization hides the contents and starts OpenMail,
 * which waits for its turn and then sends the request. The answer comes back as a Refresh message,
 * on which UpdateList fills the grid and shows the contents. A later Refresh builds the list anew.
 */
namespace Dovecrest;

/// <summary>The player's mail. Touching any letter collects the rewards of all.</summary>
public sealed partial class UIMailBox : TarnLayer
{
    readonly List<UIMailBoxSlot> m_List = [];
    UIScrollView m_ScrollView = null!;
    UIGrid m_Grid = null!;
    SceneObject m_Root = null!;
    SceneObject m_RootOfEmpty = null!;
    SceneObject m_RootOfHint = null!;

    public enum kNOTIFY
    {
        Refresh,
    }

    public override void Initialization()
    {
        base.Initialization();
        m_Root.SetActive(false);
        StartRoutine(OpenMail());
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.Refresh)
            UpdateList();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIMailBox>();
    }

    public override void DisposeObject() => GameManager.Instance.DisposeObject(m_List);

    IEnumerator OpenMail()
    {
        // Another screen's request may still be running.
        while (GameManager.Instance.IsActive<UINetworkProgress>())
            yield return null;
        NetworkManager.Instance.ReqOpenMail(() => GameManager.Instance.Notify<UIMailBox>(kNOTIFY.Refresh));
    }

    /// <summary>
    /// The old slots are given up before new ones are taken, and the counts at the end rely on
    /// m_List holding the new ones alone. The grid is laid out before the scroll is reset, so that
    /// the reset works on the new rows.
    /// </summary>
    void UpdateList()
    {
        m_Root.SetActive(true);
        GameManager.Instance.DisposeObject(m_List);
        foreach (var mail in DataManager.Instance.GetMailBoxDatas())
        {
            m_List.Add(PoolManager.Instance.Take<UIMailBoxSlot>(Constants.kPREFAB_UI_MAIL_SLOT, m_Grid));
            m_List[^1].UpdateUI(mail);
        }
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        m_RootOfEmpty.SetActive(m_List.Count == 0);
        m_RootOfHint.SetActive(m_List.Count > 0);
    }
}
