/*
 * Builds the save slot's parts once and stores them in the fields that UpdateUI later switches on
 * and off. The empty, locked and filled faces all lie in the same slot, so the layout relies on
 * UpdateUI to activate no more than one of them. The badge is shared too: the number and the
 * auto-save icon sit at the same point, and the number's text is blanked for the auto-save slot.
 */
namespace Dovecrest;

public sealed partial class UIStorageSlot
{
    public static SceneObject Template() =>
        Item<UIStorageSlot>(slot =>
            [
                slot.m_SpriteOfBG = Sprite(),
                slot.m_RootOfEmpty = Vacant("bookmark", Palette.Paper, slot.OnTouchEmpty, out slot.m_LabelOfEmpty)
                    .Named("ButtonEmpty"),
                slot.m_RootOfLock = Vacant("lock", Palette.Mist, slot.OnTouchLock, out slot.m_LabelOfLock)
                    .Named("ButtonLock"),
                slot.m_RootOfNotEmpty = slot.Filled(),
                Shape(52, 52, Palette.Night, radius: 26).Set(disc => disc.OutlineColor = Palette.Mist).At(-282, 60),
                slot.m_LabelOfNumber = Theme.Caption("", 44, color: Palette.Paper).Strong().At(-282, 60),
                slot.m_RootOfAutoSave = Theme.Icon("refresh", 32, kAUTO_SAVE_TEXT_COLOR).At(-282, 60),
            ]
        );

    /// <summary>
    /// Gives back the button and, through the out parameter, the label inside it, so that the
    /// caller can keep both. The label starts blank because its words depend on load or save mode,
    /// which UpdateUI reads.
    /// </summary>
    static UIButton Vacant(string icon, Color color, Action onTouch, out UILabel label) =>
        Button(
            Design.Content,
            208,
            onTouch,
            Theme.Icon(icon, 56, color).At(0, 28),
            label = Theme.Body("", 560, color: color).At(0, -40)
        );

    /// <summary>
    /// Overwrite and Load share one position; UpdateFilled shows one or the other by mode. The
    /// heading has ReadsTags off because it can hold a memo typed by the player.
    /// </summary>
    SceneObject Filled() =>
        Group(
            m_LabelOfDay = Theme.Heading("", 360).Left().Rimmed().Set(memo => memo.ReadsTags = false).At(-244, 60),
            m_LabelOfContent = Theme.Caption("", 420).Left().Rimmed().At(-304, 10),
            m_RootOfSaveButton = Theme
                .Button(Texts.Storage.Overwrite, OnTouchSave, ButtonStyle.Paper, 224, 64)
                .Named("ButtonOverwrite")
                .At(-194, -54),
            m_RootOfLoadButton = Theme
                .Button(Texts.Storage.Load, OnTouchLoad, ButtonStyle.Paper, 224, 64)
                .Named("ButtonLoad")
                .At(-194, -54),
            m_RootOfEditMemo = Theme.IconButton("edit", OnTouchEditMemo, size: 64).Named("ButtonMemo").At(-34, -54),
            m_RootOfDeleteButton = Theme.IconButton("trash", OnTouchDelete, size: 64).Named("ButtonDelete").At(46, -54)
        );
}
