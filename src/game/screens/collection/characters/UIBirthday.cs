/*
 * Shows a character's birth data on a card over the character menu. Template builds the card with
 * empty labels, using Line for each captioned row, and UpdateUI fills them from the table. The
 * menu passes the index of the shown picture. The dimmed backdrop and the card share
 * OnEscapeEvent, which CharacterDialog supplies.
 */
namespace Dovecrest;

public sealed class UIBirthday : CharacterDialog
{
    UISprite m_SpriteOfFace = null!;
    UILabel m_LabelOfDate = null!;
    UILabel m_LabelOfZodiacSign = null!;
    UILabel m_LabelOfBirthstone = null!;
    UILabel m_LabelOfBirthFlower = null!;
    UILabel m_LabelOfFlowerLanguage = null!;

    public static SceneObject Template() =>
        Layer<UIBirthday>(
            Depths.Dialog,
            card =>
                [
                    Theme.Dim(card.OnEscapeEvent),
                    Theme.Card(
                        Texts.CharacterBirthday,
                        card.OnEscapeEvent,
                        600,
                        832,
                        [
                            card.m_SpriteOfFace = Sprite(264, 264).At(0, 144),
                            card.m_LabelOfDate = Theme.Title("", 520, Palette.Ink).At(0, -28),
                            Line(Texts.BirthZodiac, out card.m_LabelOfZodiacSign).At(0, -116),
                            Line(Texts.BirthStone, out card.m_LabelOfBirthstone).At(0, -188),
                            Line(Texts.BirthFlower, out card.m_LabelOfBirthFlower).At(0, -260),
                            Line(Texts.BirthFlowerMeaning, out card.m_LabelOfFlowerLanguage).At(0, -332),
                        ]
                    ),
                ]
        );

    public void UpdateUI(int characterIndex)
    {
        // Without a birth row, a blank one stands in, so the labels are still rewritten from its
        // default fields.
        var row = Tables.GetBirthData(characterIndex) ?? new();
        SpriteManager.Instance.UpdateBirthCharacter(m_SpriteOfFace, characterIndex);
        m_LabelOfDate.Text = row.DATE.GetString();
        m_LabelOfZodiacSign.Text = row.ZODIAC_SIGN.GetString();
        m_LabelOfBirthstone.Text = row.BIRTH_STONE.GetString();
        m_LabelOfBirthFlower.Text = row.BIRTH_FLOWER.GetString();
        m_LabelOfFlowerLanguage.Text = row.FLOWER_LANGUAGE.GetString();
    }

    /// <summary>
    /// The layer takes nothing from a pool, so there is nothing to hand back.
    /// </summary>
    public override void DisposeObject() { }

    /// <summary>
    /// Rows sit 72 apart, so the rule at 36 runs midway between a row and the one above. The
    /// caption starts at -248 and the value ends at 248, just inside the rule's ends at 252 either
    /// way.
    /// </summary>
    static SceneObject Line(Wording caption, out UILabel value) =>
        Group(
            Theme.Rule(504).At(0, 36),
            Theme.Caption(caption, 168, color: Palette.InkSoft).Left().At(-248, 0),
            value = Theme.Body("", 320, color: Palette.Ink).Right().At(248, 0)
        );
}
