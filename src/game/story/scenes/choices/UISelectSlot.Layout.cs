/*
 * Builds the button of a choice and, over it, the hidden animation for won affection. The lock
 * group is the last child of the button, over the seal and label, and UISelectSlot switches it on
 * and off. The animation stays outside the button and runs only when ShowFavor activates it.
 */
namespace Dovecrest;

public sealed partial class UISelectSlot
{
    /// <summary>
    /// UISelect derives its cell height from this, so a change here also moves the column.
    /// </summary>
    public const float kHEIGHT = 88;

    const float kWIDTH = Design.Content;

    public static SceneObject Template() =>
        Item<UISelectSlot>(slot =>
            [
                Button(
                    kWIDTH,
                    kHEIGHT,
                    slot.With(slot.m_Panel).OnTouch,
                    Plate(Palette.Paper).Set(paper => (paper.Shadow, paper.BottomColor) = (10, Palette.PaperShade)),
                    Theme.Seal(56).At(-284, 0),
                    slot.m_LabelOfText = Theme
                        .Body("", 548, kHEIGHT - 16, Palette.Ink)
                        .Left()
                        .Set(label => label.LineHeight = 1.2f)
                        .At(-242, 0),
                    slot.m_RootOfIgnore = Group(
                        Plate(Palette.Surface.WithAlpha(0.5f)),
                        Shape(56, 56, Palette.Surface, 28).At(-284, 0),
                        Theme.Icon("lock", 30, Palette.Mist).At(-284, 0)
                    )
                ),
                slot.m_Animation = Favor(slot.m_SpriteOfFavor = Sprite().At(240, 16)).Hidden(),
            ]
        );

    static UIShape Plate(Color color) => Shape(kWIDTH, kHEIGHT, color, Design.Corner);

    /// <summary>
    /// The rim has no track of its own and is there from the first frame. The blush fades in over
    /// 0.2 seconds, while the mark grows from 0.4 to full size in 0.35, overshooting a little.
    /// </summary>
    static Animation Favor(UISprite mark)
    {
        var blush = Plate(Palette.Rose.WithAlpha(0.16f));
        var rim = Plate(Color.White)
            .Set(edge => (edge.Hollow, edge.OutlineColor, edge.OutlineWidth) = (true, Palette.Rose, 5));
        var clip = new Clip("Favor")
            .Alpha(blush, (0, 0), (0.2f, 1))
            .Track(alpha => mark.Alpha = alpha, (0, 0), (0.15f, 1))
            .Scale(mark, (0, 0.4f), (0.35f, 1, Ease.Back));
        return Clips(clip).Holding(blush, rim, mark);
    }
}
