/*
 * Runs the wardrobe as a chain: the mode decides which mini-characters stand on stage and which
 * tabs exist, the selected tab decides the costume list, and the selected costume decides the
 * thumbnail, state text and button. Each step rebuilds the ones after it. An owned costume is worn
 * through a server request, while one not owned changes just the figure on stage. The lobby is
 * hidden on entry and shown again, with its costumes refreshed, on disposal.
 */
namespace Dovecrest;

/// <summary>The wardrobe: dresses the mini-characters and the lobby. A costume that is not owned can only be tried on.</summary>
public sealed partial class UICostume : MenuLayer
{
    /// <summary>
    /// Having collected this season's reward is what brings the lobby skin tab into view.
    /// </summary>
    const int kLOBBY_SKIN_SEASON = 2;

    /// <summary>
    /// Filled while the layout is built, with one stand per mini-character.
    /// </summary>
    readonly Dictionary<kCHARACTER, SceneObject> m_Places = [];
    readonly List<UICostumeTab> m_ListOfTab = [];
    readonly List<UICostumeItemSlot> m_ListOfCostumeItem = [];
    UIScrollView m_ScrollViewOfTab = null!;
    UIGrid m_GridOfTab = null!;
    UIScrollView m_ScrollViewOfCostume = null!;
    UIGrid m_GridOfCostume = null!;
    UIButton m_ButtonOfConfirm = null!;
    UITexture m_TextureOfThumbnail = null!;
    UILabel m_LabelOfState = null!;
    SceneObject m_RootOfSelection = null!;
    SceneObject m_RootOfEmpty = null!;
    SceneObject m_RootOfMainCharacter = null!;
    SceneObject m_RootOfSubCharacter = null!;
    /// <summary>
    /// Null when the current tab has no costumes; UpdateState and OnTouchConfirm then do nothing.
    /// </summary>
    UICostumeItemSlot? m_CurrentCostume;
    kMODE m_Mode;

    public enum kMODE
    {
        MainCharacter,
        SubCharacter,
    }

    public enum kNOTIFY
    {
        SelectedCharacter,
    }

    public override void Initialization()
    {
        base.Initialization();
        UILobby.HideWithAssets();
        UpdateCharacterMode();
        SoundManager.Instance.Play(kAUDIO.BGM, kBUNDLE.BGM, "fun");
    }

    public override void ReceiveObject(Enum value, TarnObject? obj)
    {
        if (value.Parse<kNOTIFY>() != kNOTIFY.SelectedCharacter || obj is not UICostumeTab selected)
            return;
        // Compares by reference, so exactly the sent tab is switched on and the others off.
        m_ListOfTab.ForEach(tab => tab.SetActiveToggle(tab == selected));
        InitCostumeItem(selected.GetCharacterIndex());
    }

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.ExitUI);

    public override void DisposeObject()
    {
        Layers.DisposeObject(m_ListOfTab);
        Layers.DisposeObject(m_ListOfCostumeItem);
        (m_TextureOfThumbnail.Texture, m_CurrentCostume) = (null, null);
        Layers.Show<UILobby>();
        // Sent after the lobby is shown, so that it picks up costumes changed here.
        Layers.Notify<UILobby>(UILobby.kNOTIFY.UpdateCostume);
    }

    /// <summary>
    /// Every code other than these two counts as main, and that includes codes with no figure on
    /// stage.
    /// </summary>
    static kMODE GroupOf(kCHARACTER character) =>
        character is kCHARACTER.Zuvuvod or kCHARACTER.Eater ? kMODE.SubCharacter : kMODE.MainCharacter;

    void OnTouchChangeMode()
    {
        Sfx.Button();
        m_Mode = m_Mode == kMODE.MainCharacter ? kMODE.SubCharacter : kMODE.MainCharacter;
        UpdateCharacterMode();
    }

    void UpdateCharacterMode()
    {
        m_RootOfMainCharacter.SetActive(m_Mode == kMODE.MainCharacter);
        m_RootOfSubCharacter.SetActive(m_Mode == kMODE.SubCharacter);
        // Figures of the other group are released rather than left under a hidden root.
        foreach (var (character, place) in m_Places)
            if (GroupOf(character) == m_Mode)
                SDManager.Instance.Show(character, place);
            else
                SDManager.Instance.DisposeObject(character);
        InitTab();
    }

    /// <summary>
    /// Gives back the old tabs, then makes one for each costume code of the current mode. Without
    /// the season reward the lobby skin code is filtered out.
    /// </summary>
    void InitTab()
    {
        Layers.DisposeObject(m_ListOfTab);
        var hasSkins = Player.HasCollectedSeasonReward(kLOBBY_SKIN_SEASON);
        var codes = Tables
            .GetCostumeCharacterGroup()
            .Where(code =>
                GroupOf((kCHARACTER)code) == m_Mode && (hasSkins || code != CostumeTableData.kLOBBY_SKIN_CODE)
            );
        // The extra code is appended after the filter, so with the reward its tab comes last in
        // both modes.
        foreach (var code in hasSkins ? codes.Append(Constants.kNULL) : codes)
        {
            m_ListOfTab.Add(PoolManager.Instance.Take<UICostumeTab>(Constants.kPREFAB_UI_COSTUME_TAB, m_GridOfTab));
            m_ListOfTab[^1].UpdateUI(code);
        }
        m_GridOfTab.Reposition();
        m_ScrollViewOfTab.ResetPosition();
        // Touches the first tab in the player's place, so that the new mode opens with a tab
        // chosen. With no tabs it does nothing.
        m_ListOfTab.FirstOrDefault()?.OnTouch();
    }

    void InitCostumeItem(int characterIndex)
    {
        // Forgotten before the slots are given back; otherwise OnSelectedCostume would take the
        // focus off a slot that the pool may already have handed out again.
        m_CurrentCostume = null;
        Layers.DisposeObject(m_ListOfCostumeItem);
        // Default costumes are left out, as the restore button under each figure puts them on.
        // Lobby skins have no such button, so their default stays in the list.
        foreach (
            var row in Tables
                .GetCostumeDatas(characterIndex)
                .Where(row => !row.DEFAULT || row.TYPE == CostumeTableData.kTYPE.LobbySkin)
        )
        {
            m_ListOfCostumeItem.Add(
                PoolManager.Instance.Take<UICostumeItemSlot>(Constants.kPREFAB_UI_COSTUME_ITEM_SLOT, m_GridOfCostume)
            );
            m_ListOfCostumeItem[^1].UpdateUI(row, OnSelectedCostume);
        }
        m_RootOfSelection.SetActive(m_ListOfCostumeItem.Count > 0);
        m_RootOfEmpty.SetActive(m_ListOfCostumeItem.Count == 0);
        if (m_ListOfCostumeItem is [var first, ..])
            OnSelectedCostume(first);
        m_GridOfCostume.Reposition();
        m_ScrollViewOfCostume.ResetPosition();
    }

    void OnSelectedCostume(UICostumeItemSlot slot)
    {
        // The old slot is cleared before the new one is marked, so selecting the same slot twice
        // leaves it marked.
        m_CurrentCostume?.UpdateFocus(false);
        (m_CurrentCostume = slot).UpdateFocus(true);
        var row = slot.GetData();
        SpriteManager.Instance.UpdateCostumeThumbnail(m_TextureOfThumbnail, row.ITEM_CODE);
        // A lobby skin gets a fixed place and size. Other costumes are placed by wearer, whose
        // codes count from 1: code 1 reads entry 0, code 3 entry 2, and code 0 or 4 falls outside
        // the list and uses the lift.
        if (row.TYPE == CostumeTableData.kTYPE.LobbySkin)
        {
            m_TextureOfThumbnail.Node.Position = kTHUMNAIL_LOBBY_SKIN_POS;
            (m_TextureOfThumbnail.Width, m_TextureOfThumbnail.Height) = (
                (int)kTHUMNAIL_LOBBY_SKIN_SCALE.X,
                (int)kTHUMNAIL_LOBBY_SKIN_SCALE.Y
            );
        }
        else
            m_TextureOfThumbnail.Node.Position =
                row.CHAR_CODE > 0 && row.CHAR_CODE <= m_ListOfThumbnailPosition.Length
                    ? m_ListOfThumbnailPosition[row.CHAR_CODE - 1]
                    : new(0, kTHUMBNAIL_LIFT);
        UpdateState();
    }

    /// <summary>
    /// Called after a selection and again after the server accepts a change, since the worn state
    /// is read from the player's data.
    /// </summary>
    void UpdateState()
    {
        if (m_CurrentCostume is not { IsOwned: var isOwned })
            return;
        var row = m_CurrentCostume.GetData();
        var isSkin = row.TYPE == CostumeTableData.kTYPE.LobbySkin;
        var isWorn = Player.GetCurrentCostumeItemCode((kCHARACTER)row.CHAR_CODE) == row.ITEM_CODE;
        // Worn is tested before owned, or a worn costume that is also owned would be described as
        // merely owned.
        m_LabelOfState.Text = (
            isWorn ? Texts.CostumeWorn
            : isOwned ? Texts.CostumeOwned
            : Texts.CostumeNotOwned
        ).Text;
        // The button can be used for an owned item that isn't worn, or for a costume to try on. A
        // lobby skin that isn't owned can't be tried, so its button is disabled.
        m_ButtonOfConfirm.Label!.Text = (
            isSkin ? Texts.CostumeUse
            : isOwned ? Texts.CostumeWear
            : Texts.CostumeTry
        ).Text;
        // What is worn already can't be put on again, so its button rests like one that can't be used.
        m_ButtonOfConfirm.IsInteractable = (isOwned || !isSkin) && !isWorn;
    }

    void OnTouchConfirm()
    {
        Sfx.Button();
        if (m_CurrentCostume?.GetData() is not { } row)
            return;
        // Trying on goes straight to the stage without a request, so the player's saved costume
        // doesn't change.
        if (m_CurrentCostume.IsOwned)
            Wear(row.CHAR_CODE, row.ITEM_CODE);
        else
            UpdateSD(row.CHAR_CODE, row.ITEM_CODE);
    }

    void OnRestoreCostume(kCHARACTER type)
    {
        Sfx.Button();
        // If the figure's costume is owned, the default one is worn through the server. If it is
        // being tried on, the figure goes back to the costume the player's data holds, and no
        // request is needed.
        if (Player.HasItemQty(SDManager.Instance.GetCostumeItemCode(type)))
            Wear((int)type, Tables.GetDefaultCostumeItemCode((int)type));
        else
            UpdateSD((int)type, Player.GetCurrentCostumeItemCode(type));
    }

    /// <summary>
    /// The stage and the button change in the callback, not when the request is sent. UpdateState
    /// rereads the selected slot, which after a restore may be a costume that has just been taken
    /// off.
    /// </summary>
    void Wear(int characterIndex, int itemCode) =>
        Server.ReqChangeCostume(
            characterIndex,
            itemCode,
            () =>
            {
                UpdateSD(characterIndex, itemCode);
                UpdateState();
            }
        );

    // The lobby's skin has no place on the stage.
    void UpdateSD(int characterIndex, int itemCode)
    {
        if (m_Places.TryGetValue((kCHARACTER)characterIndex, out var place))
            SDManager.Instance.Show((kCHARACTER)characterIndex, itemCode, place);
    }
}
