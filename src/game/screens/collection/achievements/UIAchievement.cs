/*
 * Lists the achievements of the season that UIHelpButler reports, one pooled slot for each table
 * row. Initialization takes the slots and fills them; from then on each slot handles its own
 * touches. OnEscapeEvent destroys the layer, and DisposeObject gives up the slots and sends
 * UIHelpButler its DestroyMenu notice.
 */
namespace Dovecrest;

/// <summary>The achievements of the current season.</summary>
public sealed class UIAchievement : TarnLayer
{
    readonly List<UIAchievementSlot> m_List = [];
    UIGrid m_Grid = null!;
    SceneObject m_RootOfEmpty = null!;

    public static SceneObject Template() =>
        Layer<UIAchievement>(
            Depths.Dialog,
            list =>
                UIHelpButler.Sheet(
                    Texts.ButlerAchievements,
                    list.OnEscapeEvent,
                    1000,
                    Group(ScrollView(624, 836, [list.m_Grid = Column(cellHeight: 156)])).At(0, -46),
                    list.m_RootOfEmpty = Theme.EmptyState(Texts.NoAchievements, Palette.InkSoft)
                )
        );

    public override void Initialization()
    {
        base.Initialization();
        foreach (var row in TableManager.Instance.GetAchievementDatas(UIHelpButler.Season))
        {
            m_List.Add(PoolManager.Instance.Take<UIAchievementSlot>(Constants.kPREFAB_UI_ACHIEVEMENT_SLOT, m_Grid));
            m_List[^1].UpdateUI(row);
        }
        // Judged by the slots made, so a season without rows shows the empty notice instead of a
        // blank sheet.
        m_RootOfEmpty.SetActive(m_List.Count == 0);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIAchievement>();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObject(m_List);
        GameManager.Instance.Notify<UIHelpButler>(UIHelpButler.kNOTIFY.DestroyMenu);
    }
}
