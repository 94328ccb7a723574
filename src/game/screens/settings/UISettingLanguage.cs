/*
 * Lists the languages from LocalizationSettings in a column, one pooled slot each. Initialization
 * fills the list, each slot handles its own touch, and disposal hands the slots back.
 */
namespace Dovecrest;

public sealed class UISettingLanguage : TarnLayer
{
    readonly List<UISettingLanguageSlot> m_List = [];
    UIGrid m_Grid = null!;

    public static SceneObject Template() =>
        Layer<UISettingLanguage>(
            Depths.SubDialog,
            languages =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.SettingLanguage,
                        languages.OnEscapeEvent,
                        600,
                        616,
                        [languages.m_Grid = Column(cellHeight: 108, centered: true).At(0, -48)]
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        InitSlot();
    }

    public override void OnEscapeEvent() => GameManager.Instance.DestroyLayer<UISettingLanguage>();

    /// <summary>
    /// A slot's own DisposeObject pushes it to its pool, where another screen opening can take it
    /// again.
    /// </summary>
    public override void DisposeObject() => GameManager.Instance.DisposeObject(m_List);

    void InitSlot()
    {
        foreach (var language in LocalizationSettings.Instance.GetLanguages())
        {
            m_List.Add(
                PoolManager.Instance.Take<UISettingLanguageSlot>(Constants.kPREFAB_UI_SETTING_LANGUAGE_SLOT, m_Grid)
            );
            // Must follow Add, as [^1] is the slot just taken. It replaces the language a pooled
            // slot showed before, and makes the slot visible.
            m_List[^1].UpdateUI(language);
        }
    }
}
