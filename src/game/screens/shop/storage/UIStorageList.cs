/*
 * Shows the save slots in one of two modes. The opener must send Save or Load through Notify,
 * which sets the texts and builds the slots; Refresh later redraws the existing ones without
 * changing the mode. Slots come from the pool and are ordered in the grid by their names. Escape
 * returns to the loft.
 */
namespace Dovecrest;

/// <summary>The save slots, to save into or, with the auto-save before them, to load from.</summary>
public sealed class UIStorageList : TarnLayer
{
    readonly List<UIStorageSlot> m_List = [];
    UIScrollView m_ScrollView = null!;
    UIGrid m_Grid = null!;
    UILabel m_LabelOfTitle = null!;
    UILabel m_LabelOfHint = null!;
    UISprite m_SpriteOfIcon = null!;
    /// <summary>
    /// Set by UpdateMode and read by CheckResult. It is false, the same as load mode, until the
    /// first mode message arrives.
    /// </summary>
    bool m_IsSaveMode;

    public enum kNOTIFY
    {
        Save,
        Load,
        Refresh,
    }

    static GameManager Layers => GameManager.Instance;

    public static SceneObject Template() =>
        Layer<UIStorageList>(
            Depths.Screen2,
            list =>
                [
                    Theme.Backdrop(),
                    list.m_ScrollView = Theme.Page(192, list.m_Grid = Column(cellHeight: 224, sortByName: true)),
                    Group(
                            list.m_SpriteOfIcon = Sprite(56, 56).At(-288, 0),
                            list.m_LabelOfHint = Theme.Caption("", 568, 56).Left().At(-248, 0)
                        )
                        .FromTop(0, 156),
                    Theme.Header(
                        "",
                        list.OnEscapeEvent,
                        () => UITutorial.Open(TutorialTableData.kTYPE.Storage),
                        out list.m_LabelOfTitle
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        UtilManager.Instance.CalculateScrollArea(m_ScrollView);
    }

    public override void Notify(Enum value)
    {
        // Reads as "not Refresh, and call it mode", so anything but Refresh rebuilds the list, and
        // anything but Save among those means load.
        if (value.Parse<kNOTIFY>() is not kNOTIFY.Refresh and var mode)
            UpdateMode(isSaveMode: mode == kNOTIFY.Save);
        else
            m_List.ForEach(slot => slot.UpdateUI());
    }

    /// <summary>
    /// Lets others ask which mode is open. Refresh is not a mode and never matches.
    /// </summary>
    public override bool CheckResult(Enum value) =>
        value.Parse<kNOTIFY>() == (m_IsSaveMode ? kNOTIFY.Save : kNOTIFY.Load);

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.AddLayer<UIStorage>(Constants.kPREFAB_UI_STORAGE);
            Layers.DestroyLayer<UIStorageList>();
        });
    }

    public override void DisposeObject() => Layers.DisposeObject(m_List);

    void UpdateMode(bool isSaveMode)
    {
        m_IsSaveMode = isSaveMode;
        m_LabelOfTitle.Text = (isSaveMode ? Texts.Storage.Save : Texts.Storage.Load).Text;
        m_LabelOfHint.Text = (isSaveMode ? Texts.Storage.SaveHint : Texts.Storage.LoadHint).Text;
        SpriteManager.Instance.UpdateStorageIcon(m_SpriteOfIcon, isLoad: !isSaveMode);

        // The old slots go first, as the two modes differ in number: load mode has one more.
        Layers.DisposeObject(m_List);
        var count = TableManager.Instance.GetValue(Constants.kVALUE_STORAGE_MAX_SLOT);
        // The auto-save takes the index just past the ordinary slots: with a count of 20 those are
        // 0 to 19 and it is 20. Its name "0" sorts before "00", which puts it at the top.
        if (!isSaveMode)
            AddSlot("0").UpdateUI(count, true);
        // Two digits keep the order by name equal to the order by number, so "02" comes before
        // "10". That holds up to index 99.
        for (var index = 0; index < count; index++)
            AddSlot($"{index:00}").UpdateUI(index, false);
        // Sorting and placing wait until all slots are in and named; then the scroll returns to
        // its start.
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }

    UIStorageSlot AddSlot(string name)
    {
        // The name is set on each take, because a pooled slot may carry one from an earlier list
        // and the grid sorts by it.
        m_List.Add(PoolManager.Instance.Take<UIStorageSlot>(Constants.kPREFAB_UI_STORAGE_SLOT, m_Grid).Named(name));
        return m_List[^1];
    }
}
