/*
 * Holds the route type, day and character that identify a card. The picture depends on the type,
 * the character and whether the card is lit, not on the day. UpdateUI stores all three values
 * before it calls Show.
 */
namespace Dovecrest;

/// <summary>One day of a route. Every day wears the route's picture.</summary>
public abstract class DayCard : PictureCard
{
    kSTORY_TYPE m_Type;
    kCHARACTER m_Character;
    int m_Day;

    public kSTORY_TYPE GetStoryType() => m_Type;

    public kCHARACTER GetCharacter() => m_Character;

    public int GetDay() => m_Day;

    public void UpdateUI(kSTORY_TYPE type, int day, kCHARACTER character)
    {
        (m_Type, m_Day, m_Character) = (type, day, character);
        Show();
    }

    protected override void UpdatePicture(bool isLit) =>
        SpriteManager.Instance.UpdateTimeLineDays(m_Texture, isLit, m_Type, m_Character);
}
