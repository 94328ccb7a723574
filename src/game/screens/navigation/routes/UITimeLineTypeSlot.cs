/*
 * Shows a route type or one character's route as a card with a picture, a lock and a progress
 * gauge. UpdateUI sets the identity and draws the card; UpdateState can be run again later to pick
 * up new progress. The lock found there decides the shade in ShowFocus and whether a touch is
 * reported to UITimeLine, which owns the selection. Cards are pooled, so UpdateUI has to replace
 * what an earlier use left behind.
 */
namespace Dovecrest;

/// <summary>A type of route or, with a character, one route of it.</summary>
public sealed class UITimeLineTypeSlot : TarnObject
{
    const int kGUAGE_WIDTH = 591;
    const float kWIDTH = 640;
    const float kHEIGHT = 256;

    UILabel m_LabelOfTitle = null!;
    UISprite m_SpriteOfThumbnail = null!;
    UIShape m_SpriteOfInactive = null!;
    UIShape m_SpriteOfFocus = null!;
    SceneObject m_RootOfGuage = null!;
    UISprite m_SpriteOfGuage = null!;
    UILabel m_LabelOfFateDesc = null!;
    UISprite m_SpriteOfLock = null!;
    kSTORY_TYPE m_Type;
    /// <summary>
    /// None marks a card for the whole type.
    /// </summary>
    kCHARACTER m_Character;
    /// <summary>
    /// Worked out by UpdateState; ShowFocus and OnTouch rely on it.
    /// </summary>
    bool m_IsUnlock;

    /// <summary>
    /// The focus shape is 16 larger than the card both ways, so 8 of it shows as a rim on every
    /// side. The gauge sprite is pivoted on its left end, so a wider one grows to the right.
    /// </summary>
    public static SceneObject Template() =>
        Item<UITimeLineTypeSlot>(slot =>
            [
                Button(
                    kWIDTH,
                    kHEIGHT,
                    slot.OnTouch,
                    slot.m_SpriteOfFocus = Shape(kWIDTH + 16, kHEIGHT + 16, Palette.Lantern, Design.Corner + 8),
                    slot.m_SpriteOfThumbnail = Sprite(),
                    slot.m_SpriteOfInactive = Shape(kWIDTH, kHEIGHT, Palette.Night.WithAlpha(0.3f), Design.Corner),
                    slot.m_LabelOfTitle = Theme.Title("", 300).Left().Rimmed().At(-284, 64),
                    slot.m_LabelOfFateDesc = Theme
                        .Caption("", 320, 112, Palette.Paper)
                        .Aligned(Pivots.TopLeft)
                        .At(-284, 20),
                    slot.m_SpriteOfLock = Theme.Icon("lock").At(272, 80),
                    slot.m_RootOfGuage = Group(
                            Shape(kGUAGE_WIDTH + 8, 22, Palette.Night.WithAlpha(0.8f), 11)
                                .Set(track => track.OutlineColor = Palette.Mist),
                            slot.m_SpriteOfGuage = Sprite().Pivoted(Pivots.Left).At(-kGUAGE_WIDTH / 2f, 0)
                        )
                        .At(0, -100)
                ),
            ]
        );

    public kSTORY_TYPE GetDirectionType() => m_Type;

    /// <summary>A type stands for the character who was chosen on it.</summary>
    public kCHARACTER GetCharacter() =>
        m_Character == kCHARACTER.None && m_Type is kSTORY_TYPE.Fate or kSTORY_TYPE.Destiny
            ? DataManager.Instance.UserData.GetStory(m_Type)!.CHARACTER
            : m_Character;

    /// <summary>
    /// The order matters: UpdateState needs the type and character, and ShowFocus needs the lock.
    /// </summary>
    public void UpdateUI(kSTORY_TYPE type, kCHARACTER character)
    {
        (m_Type, m_Character) = (type, character);
        m_LabelOfTitle.Text = Texts.RouteName(type, character).Text;
        UpdateState();
        ShowFocus(false);
        Show();
    }

    /// <summary>
    /// GetStory must have a record for the card's type, even when no character is chosen yet.
    /// </summary>
    public void UpdateState()
    {
        // The server keeps the first character chosen, so the others close.
        var chosen = DataManager.Instance.UserData.GetStory(m_Type)!.CHARACTER;
        // Once A is chosen, the card of B is passed over while A's is not. A type card, with None,
        // cannot be passed over, and its lock rests on IsEnterStory.
        var isPassedOver = m_Character != kCHARACTER.None && chosen != kCHARACTER.None && chosen != m_Character;
        m_IsUnlock = !isPassedOver && DataManager.Instance.IsEnterStory(m_Type, m_Character);
        SpriteManager.Instance.UpdateTimeLineThumbnail(m_SpriteOfThumbnail, m_Type, m_Character, m_IsUnlock);
        // A locked type has its reason in its picture.
        m_LabelOfFateDesc.Text =
            m_IsUnlock || m_Character == kCHARACTER.None
                ? ""
                : (isPassedOver ? Texts.OtherRouteChosen : Texts.RouteLock(m_Character)).Text;
        m_SpriteOfLock.Enabled = !m_IsUnlock;
        m_RootOfGuage.SetActive(m_IsUnlock);

        // GetCharacter is used here, not m_Character, so that a type card shows the progress of
        // its chosen character.
        var share = DataManager.Instance.GetCompleteStoryPer(m_Type, GetCharacter());
        SpriteManager.Instance.UpdateTimeLineGauge(m_SpriteOfGuage, m_Character);
        m_SpriteOfGuage.Enabled = share > 0;
        // A share of 0.5 gives 295, cut down from 295.5; anything over 1 stops at 591.
        m_SpriteOfGuage.Width = Math.Min(kGUAGE_WIDTH, (int)(share * kGUAGE_WIDTH));
    }

    /// <summary>
    /// Without focus, an unlocked card is shaded at 0.3 and a locked character at 0.65, while a
    /// locked type gets no shade. Focus removes the shade and shows the rim instead.
    /// </summary>
    public void ShowFocus(bool isFocused)
    {
        m_SpriteOfFocus.Enabled = isFocused;
        m_SpriteOfInactive.Enabled = !isFocused && (m_IsUnlock || m_Character != kCHARACTER.None);
        m_SpriteOfInactive.Alpha = m_IsUnlock ? 0.3f : 0.65f;
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UITimeLineTypeSlot>(this);

    /// <summary>
    /// A locked card makes the sound but reports nothing, so a touch cannot select it.
    /// </summary>
    void OnTouch()
    {
        Sfx.Button();
        if (m_IsUnlock)
            GameManager.Instance.SendObject<UITimeLine>(UITimeLine.kNOTIFY.SelectStory, this);
    }
}
