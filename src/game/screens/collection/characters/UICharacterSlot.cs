/*
 * A carousel card with a character's thumbnail, name and grade stars. UICharacterMenu fills it
 * through UpdateUI and reads the row back with GetData once it is selected. UpdateGrade redraws
 * whatever depends on ownership, and the menu calls it again after a grade changes. The carousel
 * callbacks switch the background and depth as the card becomes active or moves away.
 */
namespace Dovecrest;

/// <summary>A character's stamp in the menu's carousel.</summary>
public sealed class UICharacterSlot : CoverObject
{
    const int kDEFAULT_BG_DEPTH = 500;

    readonly List<UICharacterGrade> m_ListOfGrade = [];
    UISprite m_SpriteOfBG = null!;
    UISprite m_SpriteOfThumbnail = null!;
    UILabel m_LabelOfName = null!;
    UIGrid m_Grid = null!;
    CharacterTableData m_Data = new();

    public static SceneObject Template() =>
        Item<UICharacterSlot>(slot =>
            [
                slot.m_SpriteOfBG = Sprite(SpriteManager.kATLAS.CharacterThumbnail, "bg_char_inactive", 140, 160),
                slot.m_SpriteOfThumbnail = Sprite(92, 92).At(0, 22),
                slot.m_LabelOfName = Theme.Caption("", 116, 30, Palette.Ink).Strong().At(0, -56),
                slot.m_Grid = Row(28).At(0, -26),
            ]
        );

    /// <summary>
    /// Shared with the menu's name card, so both hide an unknown character's name alike.
    /// </summary>
    public static string NameOf(CharacterTableData row) =>
        (IsKnown(row) ? Texts.Server(row.GetShownIndex()) : Texts.UnknownCharacter).Text;

    public CharacterTableData GetData() => m_Data;

    public void UpdateUI(CharacterTableData row)
    {
        m_Data = row;
        // Zero padding makes the order by name match the numbers: 007 comes before 012.
        Node.Name = $"{row.GetShownIndex():D3}";
        SpriteManager.Instance.UpdateCharacterThumbnail(m_SpriteOfThumbnail, row.GetShownIndex());
        UpdateGrade();
        Show();
    }

    public void UpdateGrade()
    {
        UICharacterGrade.Fill(m_Grid, m_ListOfGrade, m_Data.INDEX);
        // An unknown character shows as a half-transparent black shape.
        m_SpriteOfThumbnail.Color = IsKnown(m_Data) ? Color.White : Color.Black.WithAlpha(0.5f);
        m_LabelOfName.Text = NameOf(m_Data);
    }

    public void UpdateDepth(int depth) => Node.DepthOffset = depth;

    public override void UpdateActiveObject() => UpdateLook("bg_char_active", 0);

    /// <summary>
    /// The sign of the offset is dropped: cards two steps off on either side both get depth 500 -
    /// 20 = 480, below the active card's 500.
    /// </summary>
    public override void UpdateInactiveObject(int offset) => UpdateLook("bg_char_inactive", Math.Abs(offset));

    public override void DisposeObject()
    {
        // The stars are pooled by themselves, so they go back before the card does.
        GameManager.Instance.DisposeObject(m_ListOfGrade);
        PoolManager.Instance.Push<UICharacterSlot>(this);
    }

    /// <summary>
    /// A row with an EXHIBIT_INDEX counts as known even if the player doesn't have the character.
    /// </summary>
    static bool IsKnown(CharacterTableData row) =>
        row.EXHIBIT_INDEX != 0 || DataManager.Instance.HasCharacter(row.INDEX);

    void UpdateLook(string background, int steps)
    {
        m_SpriteOfBG.SpriteName = background;
        UpdateDepth(kDEFAULT_BG_DEPTH - 10 * steps);
    }
}
