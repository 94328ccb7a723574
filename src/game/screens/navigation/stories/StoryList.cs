/*
 * Runs the selection shared by story lists: one slot is current, and the letter describes it. A
 * subclass clears the list, adds slots to the carousel and calls StartList. From then on the
 * carousel reports slots to UpdateSelectedObject, which moves the focus frame, fills the letter
 * and asks the subclass for the note. A tap on a slot only sets the carousel gliding, so selection
 * by tap and by drag ends in the same method.
 */
namespace Dovecrest;

/// <summary>The stories of one day in a row, over a letter that tells of the current one.</summary>
public abstract partial class StoryList : MenuLayer
{
    const int kMAX_THUMBNAIL = 4;
    const float kSPRING_STRENGTH = 6;

    readonly List<UITimeLineThumbnail> m_ListOfThumbnail = [];
    /// <summary>
    /// Speakers by script file, kept while the list lives so that returning to a story doesn't
    /// parse its script again. The lists are already filtered by ShowsFacelessSpeakers, so that
    /// value must not change in between.
    /// </summary>
    readonly Dictionary<string, List<int>> m_DicOfCharacter = [];
    protected Carousel m_Carousel = null!;
    protected UILabel m_LabelOfNote = null!;
    protected UIButton m_ButtonOfConfirm = null!;
    /// <summary>
    /// Null while the list is empty or being rebuilt; otherwise a slot that had data when it was
    /// chosen.
    /// </summary>
    protected StorySlot? m_CurrentStory;
    protected int m_CurrentDay;
    UILabel m_LabelOfStoryDesc = null!;
    UILabel m_LabelOfDay = null!;
    UIGrid m_GridOfThumbnail = null!;
    UITexture m_TextureOfBG = null!;
    UISprite m_SpriteOfExplain = null!;
    SceneObject m_RootOfStory = null!;
    SceneObject m_RootOfEmpty = null!;

    public enum kNOTIFY
    {
        Refresh,
        Reset,
        UpdateAssets,
        SelectObject,
    }

    protected virtual bool IsDragAudible => true;
    protected virtual bool ShowsFacelessSpeakers => false;

    public override void Initialization()
    {
        base.Initialization();
        InitBG();
        Sfx.Music(kSOUND_BGM.titleinst);
    }

    public override void ReceiveObject(Enum value, TarnObject? obj)
    {
        // A tap on the centred slot does nothing, since there is nowhere to glide.
        if (value.Parse<kNOTIFY>() == kNOTIFY.SelectObject && obj is StorySlot slot && slot != m_Carousel.Center)
            m_Carousel.GlideTo(slot, kSPRING_STRENGTH);
    }

    public override void DisposeObject()
    {
        ClearList();
        Layers.ShowTopLayer();
    }

    protected virtual void InitBG()
    {
        SpriteManager.Instance.UpdateTexture(m_TextureOfBG, kBUNDLE.TimeLine, "TimeLine/desk");
        SpriteManager.Instance.UpdateTimeLineExplain(m_SpriteOfExplain);
    }

    protected void InitCrossroadsBG() => SpriteManager.Instance.UpdateCrossroadsBG(m_TextureOfBG);

    /// <summary>Says what can be done with the current story.</summary>
    protected abstract void UpdateNote(StoryTableData row);

    protected abstract void Play(StoryTableData row);

    /// <summary>Shows the slots that were added to the carousel.</summary>
    protected void StartList(int day)
    {
        (m_CurrentDay, m_LabelOfDay.Text) = (day, Texts.NightName(day));
        // Slots are named by time as four digits, so text order is time order: "0930" comes before
        // "1415".
        m_Carousel.Start<StorySlot>(UpdateSelectedObject, scale: 1, lift: 0, sortByName: true, CoverFlow.kALIGN.None);
        // ClearList leaves m_CurrentStory null and UpdateSelectedObject sets it, so these checks
        // must follow Start. A day whose only slot has no data counts as empty.
        m_RootOfStory.SetActive(m_CurrentStory != null);
        m_RootOfEmpty.SetActive(m_CurrentStory == null);
    }

    protected void ClearList()
    {
        // Slots are pooled, and the same object may return with another story. If it were still
        // current, UpdateSelectedObject would ignore it and leave the old text in the letter.
        m_CurrentStory = null;
        m_Carousel.Clear();
        Layers.DisposeObject(m_ListOfThumbnail);
    }

    void OnTouchPlay()
    {
        Sfx.Button();
        // Neither can be null here: the button sits in m_RootOfStory, hidden while there is no
        // current story, and a slot becomes current only if it has data.
        Play(m_CurrentStory!.GetData()!);
    }

    void UpdateSelectedObject(StorySlot slot)
    {
        // A slot without data never becomes current, so the letter keeps the last story. A
        // repeated report of the current slot, as after gliding back to it below, ends here
        // without a sound.
        if (slot.GetData() is not { } row || slot == m_CurrentStory)
            return;
        if (IsDragAudible)
            Sfx.Play(kSOUND_EFFECT.CharacterDrag);
        // An open question is about the current story.
        if (m_CurrentStory != null && Layers.IsPopup())
        {
            m_Carousel.GlideTo(m_CurrentStory, kSPRING_STRENGTH);
            return;
        }
        m_CurrentStory?.ShowFocus(false);
        (m_CurrentStory = slot).ShowFocus(true);
        m_LabelOfStoryDesc.Text = row.SCRIPT.GetText();
        UpdateNote(row);
        UpdateCharacter(row.DIRECTION_FILE);
    }

    void UpdateCharacter(string file)
    {
        if (!m_DicOfCharacter.TryGetValue(file, out var speakers))
            m_DicOfCharacter[file] = speakers = ReadSpeakers(file);
        Layers.DisposeObject(m_ListOfThumbnail);
        foreach (var speaker in speakers)
        {
            m_ListOfThumbnail.Add(
                PoolManager.Instance.Take<UITimeLineThumbnail>(
                    Constants.kPREFAB_UI_TIME_LINE_THUMBNAIL,
                    m_GridOfThumbnail
                )
            );
            m_ListOfThumbnail[^1].UpdateUI(speaker);
        }
        m_GridOfThumbnail.Reposition();
    }

    /// <summary>
    /// Speakers come in the order of their first line, without the player or code 0. The face check
    /// precedes Take, so somebody without a face doesn't use up one of the four places. Codes 7, 0,
    /// 7, 3 give 7 and 3 if both have faces.
    /// </summary>
    List<int> ReadSpeakers(string file) =>
        [
            .. UtilManager
                .Instance.ParseToBundleJson<VNStoryData>(kBUNDLE.Scripts, $"Scripts/Story/{file}")
                .Select(line => line.SCRIPT.NAME_CODE)
                .Where(code => code is not (0 or Constants.kPLAYER))
                .Distinct()
                .Where(code => ShowsFacelessSpeakers || SpriteManager.Instance.IsValidSpriteChatThumbnail(code))
                .Take(kMAX_THUMBNAIL),
        ];
}
