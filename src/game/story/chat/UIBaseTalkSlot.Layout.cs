/*
 * Lays out a chat bubble for either side of the room and measures it once it is filled. Pieces
 * builds the parts once, mirrored by Side, which a subclass supplies. Stack runs for each line
 * after its text and pictures are set, sizes the bubble around the text and answers the height
 * that the row needs.
 */
namespace Dovecrest;

public abstract partial class UIBaseTalkSlot
{
    const float kFACE_SIZE = 88;
    const float kFACE_X = 292;
    const float kBUBBLE_X = 228;
    const float kNAME_HEIGHT = 34;
    /// <summary>
    /// The frame shows as a rim of this width, because the background is inset by it on all four
    /// sides.
    /// </summary>
    const float kBORDER = 3;

    // Scripts give their font sizes for a screen held in the hand.
    const float kTEXT_SCALE = 1.25f;

    /// <summary>
    /// Measured on the scaled bubble, so it is not multiplied by kTEXT_SCALE.
    /// </summary>
    static readonly Vector2 kPADDING = new(24, 16);

    /// <summary>-1 at the left edge of the room, 1 at the right.</summary>
    protected abstract int Side { get; }

    protected SceneObject[] Pieces()
    {
        // Text box and pictures hang from the upper corner nearest the face, so they grow down and
        // toward the middle of the room, whatever their size.
        var corner = Side < 0 ? Pivots.TopLeft : Pivots.TopRight;
        // The touch area spans the row, so a touch beside the photo opens it too.
        m_BoxCollider.OnClick = OnTouchPhoto;
        return
        [
            m_BoxCollider,
            m_SpriteOfFace = Sprite().At(Side * kFACE_X, -kFACE_SIZE / 2),
            m_SpriteOfProfileEmoji = Sprite().At(Side * (kFACE_X + 30), -12),
            m_LabelOfName = Theme
                .Heading("", 400, Palette.Lantern)
                .Set(name => (name.FontSize, name.Height) = (Design.CaptionSize, 30))
                .Aligned(corner)
                .At(Side * (kBUBBLE_X - 6), 0),
            m_RootOfTalkBox = Group(
                    m_SpriteOfTail = Shape(22, 22, Palette.Lantern, 4)
                        .Rotated(45)
                        .At(0, -30)
                        .Set(tail => tail.Node.X = -Side * 3),
                    m_SpriteOfFrame = Shape(0, 0, Palette.Lantern, 24).Pivoted(corner).Set(frame => frame.Shadow = 8),
                    m_SpriteOfBG = Shape(0, 0, Color.Hex(0xFBE3AB), 24 - kBORDER)
                        .Pivoted(corner)
                        .At(-Side * kBORDER, -kBORDER),
                    m_LabelOfTalk = Label("", 452 / kTEXT_SCALE, 0, kDEFAULT_FONT_SIZE, Palette.Ink)
                        .Aligned(Pivots.TopLeft)
                        .Pivoted(corner)
                        .Hugging()
                        .Scaled(kTEXT_SCALE)
                        .At(-Side * kPADDING.X, -kPADDING.Y)
                )
                .At(Side * kBUBBLE_X, -kNAME_HEIGHT),
            m_TextureOfEmoji = Picture().Pivoted(corner).At(Side * kBUBBLE_X, 0),
            m_TextureOfPhoto = Picture().Pivoted(corner).At(Side * kBUBBLE_X, 0),
            m_Animation = Clips(
                new Clip("Jolt").Rotate(
                    m_RootOfTalkBox,
                    (0.15f, 0),
                    (0.22f, 4),
                    (0.32f, -4),
                    (0.42f, 2.5f),
                    (0.52f, -1),
                    (0.6f, 0)
                )
            ),
        ];
    }

    /// <summary>Puts what the line has one under the other, and answers the height of it all.</summary>
    float Stack()
    {
        // Matches the fixed offset of the talk box, which starts right under the name.
        var height = kNAME_HEIGHT;
        m_RootOfTalkBox.SetActive(!m_LabelOfTalk.IsBlank);
        if (m_RootOfTalkBox.ActiveSelf)
        {
            // The label's size is taken before scaling. A label of 200 by 40 shows as 250 by 50,
            // the padding makes the frame 298 by 82, and the background is then 292 by 76.
            m_SpriteOfFrame.Size = m_LabelOfTalk.Size * kTEXT_SCALE + 2 * kPADDING;
            m_SpriteOfBG.Size = m_SpriteOfFrame.Size - new Vector2(2 * kBORDER);
            height += m_SpriteOfFrame.Height;
        }
        foreach (var picture in (UITexture[])[m_TextureOfEmoji, m_TextureOfPhoto])
        {
            // A blank picture adds nothing, so the next one takes its place. Below a frame 82 high
            // the first picture starts at 34 + 82 = 116.
            picture.Node.Y = -height;
            height += picture.IsBlank ? 0 : picture.Height;
        }
        // A short line still leaves room for the face: a name alone would give 34, and the row
        // gets 88.
        return Math.Max(height, kFACE_SIZE);
    }
}
