/*
 * Builds the card of one achievement and sets the fields that UpdateUI later writes to. The parts
 * for all three states are laid out at once, and UpdateStatus only switches the check mark, the
 * gauge and the collect group on or off.
 */
namespace Dovecrest;

public sealed partial class UIAchievementSlot
{
    /// <summary>
    /// The whole card is a single button, so a touch on the collect face reaches the same OnTouch
    /// as one beside it. That face, 216 by 44, shares its centre with the gauge, 200 by 14, and is
    /// large enough to cover it when a reward is ready.
    /// </summary>
    public static SceneObject Template() =>
        Item<UIAchievementSlot>(slot =>
            [
                Button(
                    600,
                    144,
                    slot.OnTouch,
                    Shape(600, 144, Palette.Night, Design.Corner),
                    slot.m_SpriteOfIcon = Sprite(96, 96).At(-236, 0),
                    slot.m_LabelOfName = Label("", 312, 72, 25, Color.White)
                        .Left()
                        .Set(label => label.LineHeight = 1.2f)
                        .At(-172, 24),
                    slot.m_LabelOfCount = Theme.Caption("", 88).Left().At(44, -38),
                    slot.m_RootOfProgress = Theme
                        .Gauge(kMAX_GAUGE_WIDTH, out slot.m_SpriteOfProgress, height: 14)
                        .At(-68, -38),
                    slot.m_Grid = Row(cellWidth: 72).At(216, 0),
                    slot.m_RootOfClear = Theme.Icon("check", 36, Palette.Of(kCHARACTER.Sol)).At(-152, -38),
                    slot.m_RootOfRewardable = Group(
                        Shape(600, 144, Color.White, Design.Corner)
                            .Set(rim => (rim.Hollow, rim.OutlineColor, rim.OutlineWidth) = (true, Palette.Lantern, 4)),
                        Theme.Face(216, 44, ButtonStyle.Main).At(-68, -38),
                        Theme.Caption(Texts.Collect, 192, color: Palette.Ink).Strong().At(-68, -38)
                    )
                ),
            ]
        );
}
