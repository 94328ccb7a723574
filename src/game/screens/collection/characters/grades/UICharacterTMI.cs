/*
 * Lists a character's trivia by grade and links its rows with the character menu. Rows report back
 * through kNOTIFY: SelectFace hands over the touched slot, CheckPlayVoice asks whether any row is
 * speaking, and StopScript hides the talk box. A chosen face goes on to the menu, while a voice's
 * text arrives through the OnSelectVoice callback. The sheet can't be closed by escape while a
 * voice plays.
 */
namespace Dovecrest;

/// <summary>A character's trivia: for each grade, a face to put on the menu's picture and a line to hear.</summary>
public sealed class UICharacterTMI : GradeSheet<UICharacterTMISlot>
{
    /// <summary>By grade, from 1.</summary>
    static readonly int[] kEXHIBIT_FACES = [1, 2, 3, 5, 6];

    Animation m_FlashOfStar = null!;
    SceneObject m_RootOfTalkBox = null!;
    UILabel m_LabelOfScript = null!;
    /// <summary>
    /// Null while no face is chosen.
    /// </summary>
    UICharacterTMISlot? m_CurrentFaceSlot;

    public enum kNOTIFY
    {
        SelectFace,
        CheckPlayVoice,
        StopScript,
    }

    public enum kANIMATION
    {
        ShowCharacterTMI,
        HideCharacterTMI,
    }

    bool IsPlayVoice => m_List.Exists(slot => slot.IsPlayVoice());

    public static SceneObject Template() =>
        Layer<UICharacterTMI>(
            Depths.Dialog,
            list =>
                list.Pieces(
                    kANIMATION.ShowCharacterTMI,
                    kANIMATION.HideCharacterTMI,
                    Theme.Icon("star_full", 48, Palette.Rose).At(-240, -74).As(out var star),
                    list.m_FlashOfStar = Clips(
                        new Clip("Flash")
                            .Track(t => star.Color = Color.White.Mix(Palette.Rose, t), (0, 0), (0.3f, 1))
                            .Scale(star, (0, 1.6f), (0.3f, 1, Ease.Out))
                    ),
                    list.m_RootOfTalkBox = Theme
                        .PopIn(
                            Group(
                                Theme.Tile(600, 136, Palette.Surface),
                                list.m_LabelOfScript = Theme.Body("", 544, 112)
                            )
                        )
                        .At(0, 84)
                        .Hidden()
                )
        );

    public void UpdateUI(int characterIndex, int exhibitIndex)
    {
        // An index of 0 means that no character is given and the exhibit's is used; otherwise
        // characterIndex wins.
        var index = characterIndex == 0 ? exhibitIndex : characterIndex;
        var character = Tables.GetChatacterData(index) ?? new();
        var isExhibit = exhibitIndex != 0 && index == (int)kCHARACTER.Zuvuvod;
        // The exhibit leaves out the top grade: a MAX_GRADE of 6 gives rows 1 to 5, one for each
        // entry of kEXHIBIT_FACES. Grades with no trivia row are skipped.
        for (var grade = 1; grade <= character.MAX_GRADE - (isExhibit ? 1 : 0); grade++)
            if (character.TMI.Find(row => row.GRADE == grade) is { } trivia)
                AddSlot(Constants.kPREFAB_UI_CHARACTER_TMI_SLOT)
                    .UpdateUI(index, isExhibit ? WithExhibitFace(trivia) : trivia, false, OnSelectVoice);
        ShowCard(Texts.CharacterTrivia, character);
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.StopScript)
            m_RootOfTalkBox.SetActive(false);
    }

    public override bool CheckResult(Enum value) => value.Parse<kNOTIFY>() == kNOTIFY.CheckPlayVoice && IsPlayVoice;

    public override void ReceiveObject(Enum value, TarnObject? obj)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.SelectFace && obj is UICharacterTMISlot slot)
            SelectFace(slot);
    }

    public override void OnEscapeEvent()
    {
        // Holding the sheet open keeps the speaking slot alive to count its voice down and hide
        // the text.
        if (!IsPlayVoice)
            base.OnEscapeEvent();
    }

    /// <summary>
    /// Builds a new row so that the one in the character's table data keeps its own face. Grade 1
    /// takes entry 0, face 1; grade 4 takes face 5; a grade beyond the list gets 0.
    /// </summary>
    static CharacterTMIData WithExhibitFace(CharacterTMIData trivia) =>
        new()
        {
            TYPE = trivia.TYPE,
            GRADE = trivia.GRADE,
            SCRIPT = trivia.SCRIPT,
            FACE = kEXHIBIT_FACES.ElementAtOrDefault(trivia.GRADE - 1),
        };

    void SelectFace(UICharacterTMISlot slot)
    {
        m_CurrentFaceSlot?.ShowFocus(false);
        // Touching the chosen slot again clears the choice. The menu is then sent null instead of
        // a slot.
        m_CurrentFaceSlot = slot == m_CurrentFaceSlot ? null : slot;
        m_CurrentFaceSlot?.ShowFocus(true);
        Layers.SendObject<UICharacterMenu>(UICharacterMenu.kNOTIFY.UpdateFace, m_CurrentFaceSlot);
        m_FlashOfStar.Play();
    }

    void OnSelectVoice(string script)
    {
        m_LabelOfScript.Text = script;
        m_RootOfTalkBox.SetActive(true);
    }
}
