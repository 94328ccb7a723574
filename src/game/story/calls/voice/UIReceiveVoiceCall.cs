/*
 * Runs a scripted voice call from its first line to its last, then closes its own layer. Play
 * loads the script and starts the first line; after that Update counts m_Delay down and MoveToNext
 * picks the next line, which Speak shows and voices. A line with a select group stops this clock:
 * its answers appear as slots, and OnSelect continues from the answer's index. DisposeObject ends
 * the voice and gives back the background music that Play paused.
 */
namespace Dovecrest;

/// <summary>Plays a voice call: each line for the length of its clip and a pause. An answer that the player picks is not spoken.</summary>
public sealed partial class UIReceiveVoiceCall : TarnLayer
{
    const float kDELAY = 1;
    const string kFOLDER = "Scripts/VoiceCall/";

    /// <summary>
    /// The answers on offer. Update lets the call run on only while this list is empty, so
    /// disposing of the slots must also empty it.
    /// </summary>
    readonly List<UIVoiceCallSelectSlot> m_ListOfSelectSlot = [];
    UISprite m_SpriteOfFace = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfScript = null!;
    SceneObject m_RootOfSelect = null!;
    SceneObject m_RootOfPause = null!;
    SceneObject m_RootOfResume = null!;
    SceneObject m_RootOfSkip = null!;
    UIGrid m_Grid = null!;
    List<VNStoryData> m_ListOfScript = [];
    List<VNSelectData> m_ListOfSelect = [];
    bool m_IsPause;
    /// <summary>
    /// Seconds until the next move. It stands still during a pause or while answers wait, because
    /// Update subtracts from it only after those checks have passed.
    /// </summary>
    float m_Delay;

    /// <summary>The current line; 0 while none plays.</summary>
    int m_Index;
    /// <summary>
    /// The branch of the line spoken last; 0 means that a line of any branch may come next.
    /// </summary>
    int m_Branch;

    static SoundManager Sound => SoundManager.Instance;

    public void Play(VoiceCallTableData row)
    {
        var lines = ReadLines(row.INDEX);
        Play((kCHARACTER)CallerIn(lines, row), lines, Read<VNSelectData>($"{row.INDEX}_SELECT"));
    }

    /// <summary>Whoever speaks on the line. A call is filed under a character who need not be the one on the other end.</summary>
    public static int CallerOf(VoiceCallTableData row) => CallerIn(ReadLines(row.INDEX), row);

    public void Play(kCHARACTER caller, List<VNStoryData> lines, List<VNSelectData> choices)
    {
        Sound.Pause(kAUDIO.BGM);
        SpriteManager.Instance.UpdatePhoneCall(m_SpriteOfFace, (int)caller);
        m_LabelOfName.Text = CallTheme.NameOf((int)caller);
        (m_ListOfScript, m_ListOfSelect, m_Index, m_Branch) = (lines, choices, 0, 0);
        // Speak holds the voice back while m_IsPause is set, so the flag has to be cleared before
        // the first line starts.
        SetPause(false);
        MoveToNext();
    }

    /// <summary>
    /// The index of 0 also stops Update from moving a call that has ended.
    /// </summary>
    public override void DisposeObject()
    {
        (m_ListOfScript, m_ListOfSelect, m_Index) = ([], [], 0);
        Sound.Stop(kAUDIO.Voice);
        Sound.Resume(kAUDIO.BGM);
        GameManager.Instance.DisposeObject(m_ListOfSelectSlot);
        UIPhoneCall.ShowWaitingScreen();
    }

    protected override void Update()
    {
        if (!m_IsPause && m_Index != 0 && m_ListOfSelectSlot.Count == 0 && (m_Delay -= Time.Delta) <= 0)
            MoveToNext();
    }

    /// <summary>
    /// The first line with a name code decides. The table's character serves only when no line has
    /// one, as with an empty script.
    /// </summary>
    static int CallerIn(List<VNStoryData> lines, VoiceCallTableData row) =>
        lines.Find(line => line.SCRIPT.NAME_CODE != 0)?.SCRIPT.NAME_CODE ?? (int)row.CHARACTER;

    static List<T> Read<T>(string name) => UtilManager.Instance.ParseToBundleJson<T>(kBUNDLE.Scripts, kFOLDER + name);

    /// <summary>
    /// A missed call has no script of its own here: its single message is looked up by call number
    /// in a shared file. With no such message the list is empty, and the first MoveToNext closes
    /// the layer.
    /// </summary>
    static List<VNStoryData> ReadLines(int call)
    {
        if (!TableManager.Instance.IsMissedVoiceCall(call))
            return Read<VNStoryData>($"{call}");
        if (Read<VNStoryData>("MISSED_VOICE_CALL").Find(line => line.INDEX == call) is not { } message)
            return [];
        message.INDEX = 1;
        return [message];
    }

    static void OnTouchReject()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIReceiveVoiceCall>();
    }

    VNStoryData? GetLine(int index) => m_ListOfScript.Find(line => line.INDEX == index);

    /// <param name="isSkip">Also passes a question whose answers are missing, where the call would wait.</param>
    void MoveToNext(bool isSkip = false)
    {
        // The line that is ending may be a question. Clearing the branch lets the chosen answer's
        // branch start, and the new delay makes Update try again after a second if no answers were
        // found. A skip during the question itself thus brings up the answers early and doesn't
        // jump over them.
        if (GetLine(m_Index) is { SELECT.GROUP: not 0 } question)
        {
            (m_Branch, m_Delay) = (0, kDELAY);
            if (AddSelectSlot(question.SELECT.GROUP) || !isSkip)
                return;
        }

        VNStoryData? line;
        // Indices must follow one another without a gap, because the first number that is missing
        // ends the call.
        do line = GetLine(++m_Index);
        while (line != null && IsInOtherBranch(line));

        if (line == null)
            GameManager.Instance.DestroyLayer<UIReceiveVoiceCall>();
        else
            Speak(line);
    }

    bool IsInOtherBranch(VNStoryData line) =>
        m_Branch != 0 && line.SCRIPT.BRANCH != 0 && line.SCRIPT.BRANCH != m_Branch;

    void Speak(VNStoryData line)
    {
        m_Branch = line.SCRIPT.BRANCH;
        m_LabelOfScript.Text = line.SCRIPT.TEXT.GetText();
        Sound.Stop(kAUDIO.Voice);
        // The effect goes before the BGM field as the source of the voice. A clip of 3 seconds
        // holds the line for 4, and a line without a clip stays for 1.
        var clip = line.SOUND.EFFECT != "" ? line.SOUND.EFFECT : line.SOUND.BGM;
        m_Delay = (clip == "" ? 0 : Sound.Play(kAUDIO.Voice, kBUNDLE.Voice, clip)) + kDELAY;
        // An answer taken while the call is paused waits, silent, for the resume.
        if (m_IsPause)
            Sound.Pause(kAUDIO.Voice);
    }

    /// <summary>
    /// Replaces the offered answers with those of the group, and answers whether there are any.
    /// </summary>
    bool AddSelectSlot(int group)
    {
        GameManager.Instance.DisposeObject(m_ListOfSelectSlot);
        foreach (var choice in m_ListOfSelect.Where(choice => choice.GROUP == group))
        {
            var slot = PoolManager.Instance.Take<UIVoiceCallSelectSlot>(
                Constants.kPREFAB_UI_PHONE_VOICE_CALL_SELECT_SLOT,
                m_Grid
            );
            // The button's index names a script line, and that line's text becomes the caption;
            // without such a line the caption is empty.
            slot.UpdateUI(choice.BUTTON_INDEX, GetLine(choice.BUTTON_INDEX)?.SCRIPT.TEXT.GetText() ?? "", OnSelect);
            m_ListOfSelectSlot.Add(slot);
        }
        m_Grid.Reposition();
        m_RootOfSelect.SetActive(m_ListOfSelectSlot.Count > 0);
        UpdateKeys();
        return m_RootOfSelect.ActiveSelf;
    }

    void OnSelect(int buttonIndex)
    {
        GameManager.Instance.DisposeObject(m_ListOfSelectSlot);
        m_RootOfSelect.SetActive(false);
        m_Index = buttonIndex;
        MoveToNext();
        UpdateKeys();
    }

    void SetPause(bool isPause)
    {
        m_IsPause = isPause;
        UpdateKeys();
    }

    // A skip while answers wait would only offer them again, so it is not offered.
    void UpdateKeys()
    {
        m_RootOfPause.SetActive(!m_IsPause);
        m_RootOfResume.SetActive(m_IsPause);
        m_RootOfSkip.SetActive(!m_IsPause && !m_RootOfSelect.ActiveSelf);
    }

    void OnTouchPause()
    {
        Sfx.Button();
        SetPause(!m_IsPause);
        if (m_IsPause)
            Sound.Pause(kAUDIO.Voice);
        else
            Sound.Resume(kAUDIO.Voice);
    }

    void OnTouchSkip()
    {
        Sfx.Button();
        if (!m_IsPause && m_Index != 0)
            MoveToNext(isSkip: true);
    }
}
