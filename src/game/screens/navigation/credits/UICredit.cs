/*
 * Scrolls the credit rows of the current route up from the bottom of the screen. Initialization
 * queues the rows and starts the first; Update then moves the rows that have started and calls
 * MoveToNext when the latest has risen by its own height. Once the queue is empty the layer waits
 * for one more screen height and destroys itself. Rows come from pools, which DisposeObject
 * empties.
 */
namespace Dovecrest;

/// <summary>The rolling credits of the route being played. They close by themselves.</summary>
public sealed class UICredit : TarnLayer
{
    /// <summary>Design pixels to a frame.</summary>
    const float kSPEED = 5;
    const string kLATER_ROUTES_BGM = "s2e";

    readonly List<TarnObject> m_List = [];
    SceneObject m_TransOfRoot = null!;
    Queue<CreditTableData> m_ListOfCreditData = [];

    /// <summary>How far the rows rise before the next one starts.</summary>
    float m_MoveHeight;

    /// <summary>No row is left to start, and the last ones are leaving.</summary>
    bool m_IsExist;

    public static SceneObject Template() =>
        Layer<UICredit>(
            Depths.StoryDialog,
            credit => [Theme.Backdrop(), credit.m_TransOfRoot = Group().FromBottom(0, 0)]
        );

    public override void Initialization()
    {
        base.Initialization();
        // With no current direction the route is null, no row matches, and the layer closes at
        // once.
        var route = StoryManager.Instance.GetCurrentDirectionData()?.STORY_TYPE;
        var rows = UtilManager.Instance.ParseToBundleJson<CreditTableData>(kBUNDLE.Scripts, "Scripts/CREDIT");
        m_ListOfCreditData = new(rows.Where(row => row.STORY_TYPE == route));
        if (!MoveToNext())
            GameManager.Instance.DestroyLayer<UICredit>();
        else if (route == kSTORY_TYPE.Coincidence)
            Sfx.Music(kSOUND_BGM.Credit);
        else
            SoundManager.Instance.Play(kAUDIO.BGM, kBUNDLE.BGM, kLATER_ROUTES_BGM);
    }

    public override void DisposeObject()
    {
        // The rows push themselves into their pools when disposed of, so the pools are cleared
        // afterwards.
        GameManager.Instance.DisposeObject(m_List);
        PoolManager.Instance.Clear<UICreditLabel>();
        PoolManager.Instance.Clear<UICreditTexture>();
    }

    protected override void Update()
    {
        foreach (var row in m_List)
            row.Node.Y += kSPEED;
        // A label of height 104 is used up after 21 frames of 5, and then the next row starts.
        // With no row left, the first pass sets the flag and a screen height to cover; the pass
        // after that distance closes the layer.
        if ((m_MoveHeight -= kSPEED) > 0 || MoveToNext())
            return;
        if (m_IsExist)
            GameManager.Instance.DestroyLayer<UICredit>();
        else
            (m_IsExist, m_MoveHeight) = (true, Design.Height * GameManager.Instance.Ratio.Y);
    }

    bool MoveToNext()
    {
        if (!m_ListOfCreditData.TryDequeue(out var row))
            return false;
        m_MoveHeight =
            row.TYPE == CreditTableData.kTYPE.Texture
                ? Add<UICreditTexture>(Constants.kPREFAB_UI_CREDIT_TEXTURE).UpdateUI(row.NAME)
                : Add<UICreditLabel>(Constants.kPREFAB_UI_CREDIT_LABEL)
                    .UpdateUI(Texts.OfField(row.JOB), Texts.OfField(row.NAME));
        return true;
    }

    T Add<T>(string path)
        where T : TarnObject
    {
        // Zero is the root's place at the bottom edge, and the pieces hang down from it, so a row
        // starts out of sight.
        var row = PoolManager.Instance.Take<T>(path, m_TransOfRoot).At(0, 0);
        m_List.Add(row);
        return row;
    }
}
