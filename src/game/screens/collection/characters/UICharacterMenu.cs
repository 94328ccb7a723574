/*
 * Runs the character menu: a carousel picks a character, and the portrait, name card and linking
 * slots follow it. Initialization adds the cards and starts the carousel, which reports each
 * choice to UpdateSelectedObject; that stores the row in m_CurrentCharacterData, and the touch
 * handlers read it from there. Changes in boxes or grades arrive through Notify or a server
 * callback and refresh only what they affect. The layer closes by way of the hiding clip, and
 * DisposeObject returns the pooled objects and shows the lobby.
 */
using Click = Dovecrest.AppEventManager.kBUTTON_NAME;
using Dot = Dovecrest.RedDotManager.kTYPE;

namespace Dovecrest;

/// <summary>The cast, one at a time, and the parcels that raise their grades.</summary>
public sealed partial class UICharacterMenu : MenuLayer
{
    const int kSEASON_3_EATER = 213;
    const int kSEASON_3_ZUVUVOD = 501;

    readonly List<UILinkingSlot> m_ListOfLinking = [];
    Carousel m_Carousel = null!;
    Animation m_Animation = null!;
    SceneObject m_RootOfGUI = null!;
    SceneObject m_RootOfCharacter = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfCharacterStatus = null!;
    UILabel m_LabelOfCharacterCount = null!;
    UILabel m_LabelOfCharacterBox = null!;
    UILabel m_LabelOfCharacterSelectBox = null!;
    UISprite m_SpriteOfNewCharacterBox = null!;
    UISprite m_SpriteOfNewSpecialCharacterBox = null!;
    UIGrid m_GridOfLinking = null!;
    UIButton m_ButtonOfBirth = null!;
    /// <summary>
    /// Null until the first selection, then reused for later characters until DisposeObject gives
    /// it up.
    /// </summary>
    UICharacterTexture? m_Character;
    CharacterTableData m_CurrentCharacterData = new();

    public enum kNOTIFY
    {
        UpdateFace,
        UpdateCharacterBox,
        UpdateCharacterGrade,
    }

    public enum kANIMATION
    {
        ShowCharacterMenu,
        HideCharacterMenu,
    }

    /// <summary>
    /// Goes with pictures, stories and birth data. Ownership, grades and linking slots go by INDEX
    /// instead, so the two must not be mixed up.
    /// </summary>
    int PictureIndex => m_CurrentCharacterData.GetShownIndex();

    public override void Initialization()
    {
        base.Initialization();
        UILobby.HideWithAssets();
        foreach (var row in Tables.GetChatacterDatas())
            AddCharacter(row);
        // This card's row carries an EXHIBIT_INDEX only. That is enough for UICharacterSlot to
        // treat it as known, without asking whether the player has it.
        if (Tables.IsValidCharacter((int)kCHARACTER.Zuvuvod))
            AddCharacter(new() { EXHIBIT_INDEX = (int)kCHARACTER.Zuvuvod });
        UpdateCharacterBox();
        UpdateNewIcon();
        UpdateCharacterCount();
        // Comes after the cards are added, as the carousel needs them to choose from.
        m_Carousel.Start<UICharacterSlot>(UpdateSelectedObject, scale: 0.9f, lift: 20, sortByName: true, steps: 3);
        m_Animation.Play(kANIMATION.ShowCharacterMenu);
    }

    /// <summary>
    /// UpdateFace has no case here, because it needs the chosen slot and so arrives through
    /// ReceiveObject.
    /// </summary>
    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateCharacterBox:
                UpdateCharacterBox();
                break;
            case kNOTIFY.UpdateCharacterGrade:
                UpdateCharacterGrade();
                break;
        }
    }

    public override void ReceiveObject(Enum value, TarnObject? obj)
    {
        // Null, or an object other than a UICharacterTMISlot, falls back to face 0.
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateFace)
            m_Character?.UpdateFace((obj as UICharacterTMISlot)?.GetFaceIndex() ?? 0);
    }

    public override void OnEscapeEvent()
    {
        // Ignores the key while a clip runs, so the hiding clip can't be started twice.
        if (m_Animation.IsPlaying)
            return;
        Sfx.Button();
        // From view mode, escape only brings the controls back; a second press closes the menu.
        if (m_RootOfGUI.ActiveSelf)
            m_Animation.Play(kANIMATION.HideCharacterMenu);
        else
            LeaveViewMode();
    }

    public override void DisposeObject()
    {
        // Leaving the menu counts as having seen both boxes, touched or not.
        RedDotManager.Instance.SetNew(Dot.CharacterBox, false);
        RedDotManager.Instance.SetNew(Dot.SpecialCharacterBox, false);
        m_Character?.DisposeObject();
        m_Character = null;
        m_Carousel.Clear();
        Layers.DisposeObject(m_ListOfLinking);
        Layers.Show<UILobby>();
    }

    /// <summary>
    /// Called by the last step of the hiding clip.
    /// </summary>
    static void __DESTROY_UI__() => DirectionManager.Instance.DestoryLayerFromFade<UICharacterMenu>(true);

    static void OnTouchChanceTable() => UtilManager.Instance.OpenURL(Texts.CallOddsAddress.Text);

    /// <summary>
    /// Maps a grade to a text number: 0 and 1 both give 2023, 3 gives 2025, 5 gives 2027, and a
    /// grade outside 0 to 5 gives 2028.
    /// </summary>
    static Wording StatusOf(int grade) => Texts.Server(grade is >= 0 and <= 5 ? 2022 + Math.Max(grade, 1) : 2028);

    void AddCharacter(CharacterTableData row) =>
        m_Carousel.Add<UICharacterSlot>(Constants.kPREFAB_UI_CHARACTER_SLOT).UpdateUI(row);

    void UpdateSelectedObject(UICharacterSlot slot)
    {
        // No picture yet means the opening selection, which stays silent.
        if (m_Character != null)
            Sfx.Play(kSOUND_EFFECT.CharacterDrag);
        // Must come before PictureIndex is read below, since that is derived from this row.
        m_CurrentCharacterData = slot.GetData();
        m_Character ??= PoolManager.Instance.Take<UICharacterTexture>(
            Constants.kPREFAB_UI_CHARACTER_TEXTURE,
            m_RootOfCharacter
        );
        m_Character.UpdateUI(PictureIndex, 0, 0);
        // These two get a fixed look, laid over what UpdateUI has just set, so the order matters.
        if ((kCHARACTER)m_CurrentCharacterData.INDEX is (kCHARACTER.Zuvuvod or kCHARACTER.Eater) and var character)
        {
            var look = character == kCHARACTER.Eater ? kSEASON_3_EATER : kSEASON_3_ZUVUVOD;
            m_Character.UpdateBody(look);
            m_Character.UpdateFace(look, 0);
            m_Character.UpdateAcc(look, [0]);
        }
        UpdateInfo();
    }

    void UpdateInfo()
    {
        var row = m_CurrentCharacterData;
        var isOwned = Player.HasCharacter(row.INDEX);
        m_Character?.UpdateGradeEffect();
        m_LabelOfName.Text = UICharacterSlot.NameOf(row);
        m_LabelOfCharacterStatus.Text = isOwned ? StatusOf(Player.GetCharacterGrade(row.INDEX)).Text : "";
        // Without a status line the name moves to the middle of the card.
        m_LabelOfName.Node.Y = isOwned ? 22 : 0;
        m_ButtonOfBirth.IsInteractable = isOwned;

        Layers.DisposeObject(m_ListOfLinking);
        // A character the player lacks gets no slots, whatever LINKING says.
        for (var number = 1; isOwned && number <= row.LINKING; number++)
        {
            m_ListOfLinking.Add(
                PoolManager.Instance.Take<UILinkingSlot>(Constants.kPREFAB_UI_CHARACTER_LINKING_SLOT, m_GridOfLinking)
            );
            // Builds the slot's number from 9, three digits of INDEX and two of the count: INDEX
            // 12 and number 3 give 901203.
            m_ListOfLinking[^1].UpdateUI(int.Parse($"9{row.INDEX:D3}{number:D2}"));
        }
        m_GridOfLinking.Reposition();
    }

    void UpdateCharacterBox()
    {
        m_LabelOfCharacterBox.Text = $"× {Player.GetItemQty(kITEM.CharacterBox)}";
        m_LabelOfCharacterSelectBox.Text = $"× {Player.GetItemQty(kITEM.SelectCharacterBox)}";
    }

    void UpdateNewIcon()
    {
        m_SpriteOfNewCharacterBox.Enabled = RedDotManager.Instance.IsNew(Dot.CharacterBox);
        m_SpriteOfNewSpecialCharacterBox.Enabled = RedDotManager.Instance.IsNew(Dot.SpecialCharacterBox);
    }

    void UpdateCharacterCount()
    {
        var rows = Tables.GetChatacterDatas();
        m_LabelOfCharacterCount.Text = $"{rows.Count(row => Player.HasCharacter(row.INDEX))}/{rows.Count}";
    }

    /// <summary>
    /// Grades may have changed for characters other than the selected one, so each slot is redone,
    /// then the owned count and the name card.
    /// </summary>
    void UpdateCharacterGrade()
    {
        foreach (var slot in m_Carousel.Cards.Cast<UICharacterSlot>())
            slot.UpdateGrade();
        UpdateCharacterCount();
        UpdateInfo();
    }

    void OnTouchTMI()
    {
        if (!TryOpenSheet(Click.MainMenuEmoji))
            return;
        Layers
            .AddLayer<UICharacterTMI>(Constants.kPREFAB_UI_CHARACTER_TMI)
            ?.UpdateUI(m_CurrentCharacterData.INDEX, m_CurrentCharacterData.EXHIBIT_INDEX);
        Server.ReqProgressAchievement(kACHIEVEMENT_UI.MainMenuTMI);
    }

    void OnTouchSubStory()
    {
        if (!TryOpenSheet(Click.MainMenuStory))
            return;
        Layers.AddLayer<UICharacterStory>(Constants.kPREFAB_UI_CHARACTER_STORY)?.UpdateUI(PictureIndex);
        Server.ReqProgressAchievement(kACHIEVEMENT_UI.MainMenuSubStory);
    }

    /// <summary>
    /// Guards both the story and the trivia sheets: the character needs sub-stories and must be
    /// valid. Otherwise a toast explains, and neither the button event nor the caller's achievement
    /// request is sent.
    /// </summary>
    bool TryOpenSheet(Click click)
    {
        Sfx.Button();
        var hasStories = Tables.HasSubStory(PictureIndex) && Tables.IsValidCharacter(PictureIndex);
        if (hasStories)
            AppEventManager.Instance.Button(click);
        else
            ToastManager.Instance.ShowTextToast(Texts.NoSubStories.Text);
        return hasStories;
    }

    /// <summary>
    /// Needs no ownership test, as UpdateInfo disables the button for characters not owned.
    /// </summary>
    void OnTouchBirthday()
    {
        Sfx.Button();
        AppEventManager.Instance.Button(Click.MainMenuBirth);
        Layers.AddLayer<UIBirthday>(Constants.kPREFAB_UI_CHARACTER_BIRTH)?.UpdateUI(PictureIndex);
    }

    void OnTouchCharacterBox()
    {
        // TouchBox stands first because it also clicks and clears the dot. The second test is
        // asked only if a box is there.
        if (!TouchBox(Dot.CharacterBox, kITEM.CharacterBox) || !Player.IsValidCharacterBox())
            return;
        // Counts and grades are refreshed in the callback, not straight after the request.
        Server.ReqRandomCharacter(() =>
        {
            AppEventManager.Instance.UseItem(AppEventManager.kUSE_ITEM.CharacterBox);
            UpdateCharacterBox();
            UpdateCharacterGrade();
        });
    }

    void OnTouchCharacterSelectBox()
    {
        if (TouchBox(Dot.SpecialCharacterBox, kITEM.SelectCharacterBox))
            Layers.AddLayer<UICharacterLoot>(Constants.kPREFAB_UI_CHARACTER_LOOT);
    }

    /// <summary>Answers whether the player has such a box.</summary>
    bool TouchBox(Dot dot, kITEM box)
    {
        Sfx.Button();
        // The dot goes out on touch, even when the player has no box.
        RedDotManager.Instance.SetNew(dot, false);
        UpdateNewIcon();
        return Player.HasItemQty(box, isToast: true);
    }
}
