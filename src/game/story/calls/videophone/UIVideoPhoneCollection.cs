/*
 * Lists the video calls of the character centred in the carousel, one pooled slot per call.
 * UpdateList rebuilds the list when the layer is created and again on Show, since the carousel may
 * have moved while this tab was hidden. Notify does less: the slots stay in place and only check
 * again whether their call is owned.
 */
namespace Dovecrest;

/// <summary>The video calls of the carousel's character: those that coupons win or, among the records, all.</summary>
public sealed class UIVideoPhoneCollection : TarnLayer
{
    readonly List<UIVideoPhoneCollectionSlot> m_ListOfCollectSlot = [];
    UIScrollView m_ScrollView = null!;
    UIGrid m_Grid = null!;
    UILabel m_LabelOfName = null!;
    SceneObject m_RootOfEmpty = null!;

    public enum kNOTIFY
    {
        Refresh,
    }

    public static SceneObject Template() =>
        Layer<UIVideoPhoneCollection>(
            UIVideoPhone.kTAB_DEPTH,
            tab =>
                [
                    tab.m_LabelOfName = Theme.Heading("", Design.Content).Rimmed().FromTop(0, 264),
                    Group(
                            tab.m_ScrollView = TallScrollView(
                                Design.Width,
                                Design.Height - 968,
                                [tab.m_Grid = Column(cellHeight: 472)]
                            )
                        )
                        .At(0, -148),
                    tab.m_RootOfEmpty = Theme.EmptyState(Texts.VideoCallsEmpty, Palette.Paper).At(0, 120),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = false;
        UpdateList();
    }

    public override void Show()
    {
        base.Show();
        UpdateList();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.Refresh)
            m_ListOfCollectSlot.ForEach(slot => slot.UpdateOwned());
    }

    public override void DisposeObject() => GameManager.Instance.DisposeObject(m_ListOfCollectSlot);

    void UpdateList()
    {
        var (layers, tables) = (GameManager.Instance, TableManager.Instance);
        // The old slots go back before new ones are taken. The count at the end relies on the list
        // starting out empty here.
        layers.DisposeObject(m_ListOfCollectSlot);
        // Without a carousel layer the character is 0, as on its closing card, and the heading
        // then shows the text for nobody.
        var character = layers.GetLayer<UIVideoPhoneCharacter>()?.GetCurrentCharacterIndex() ?? 0;
        var calls = layers.IsLayer<UIRecord>()
            ? tables.GetVideoCallDatas()
            : tables.GetVideoCallDatas(VideoCallTableData.kTYPE.Gacha);
        // Ownership is not part of the filter, so calls that the player lacks are listed too and
        // appear as locked.
        foreach (var call in calls.Where(call => call.CHARACTER == character && call.IsValid()))
        {
            m_ListOfCollectSlot.Add(
                PoolManager.Instance.Take<UIVideoPhoneCollectionSlot>(
                    Constants.kPREFAB_UI_PHONE_VIDEO_COLLECTION_SLOT,
                    m_Grid
                )
            );
            m_ListOfCollectSlot[^1].UpdateUI(call);
        }
        // Runs after the loop, because the layout needs the full set of slots. The scroll view
        // then goes back to its start, so a new list does not open at the old one's position.
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        m_LabelOfName.Text = UIVideoPhoneCharacter.NameOf(character);
        // Shown when no call passed the filter, which is not the same as owning none.
        m_RootOfEmpty.SetActive(m_ListOfCollectSlot.Count == 0);
    }
}
