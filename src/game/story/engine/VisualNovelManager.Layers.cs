/*
 * Shows one line of a script by passing it from layer to layer. UpdateData starts the sound, then
 * gives each layer its part of the line together with the call that starts the next: background,
 * characters, screen effect, illustration, text, choices. A layer that was not added is passed
 * over. The progress members ask the layers in that same order, which is how input and skipping
 * learn whether the line is still running. The Add methods create the layers hidden and note their
 * types for DisposeObject to destroy.
 */
namespace TarnGame.VisualNovel;

// The scene layers, and the chain in which they show a line. Any of them may be missing.
public abstract partial class VisualNovelManager<T>
{
    /// <summary>
    /// Filled by AddHidden; DisposeObject passes each type to GameManager to destroy its layer.
    /// </summary>
    readonly List<Type> m_LayerTypes = [];
    protected UIBasedBackground? m_Background;
    protected UIBasedCharacter? m_Character;
    protected UIBasedIllust? m_Illust;
    protected UIBasedScreen? m_Screen;
    protected UIBasedScript? m_Script;
    protected UIBasedTalkRoom? m_TalkRoom;
    protected UIBasedSelect? m_Select;

    /// <summary>
    /// Built anew at each use, so it reflects the layers as they are now; entries may be null.
    /// </summary>
    UIBasedVNLayer?[] LayersToClear => [m_Background, m_Select, m_Illust, m_Script, m_TalkRoom, m_Screen, m_Character];

    /// <summary>
    /// The text layers count only in their own mode, so a chat room still busy does not hold up a
    /// scene.
    /// </summary>
    UIBasedVNLayer? FirstInProgress =>
        InProgress(m_Background)
        ?? InProgress(m_Character)
        ?? InProgress(m_Screen)
        ?? InProgress(m_Illust)
        ?? InProgress(m_StoryMode == kSTORY_MODE.Script ? m_Script : null)
        ?? InProgress(m_StoryMode == kSTORY_MODE.Chat ? m_TalkRoom : null)
        ?? InProgress(m_Select);

    public bool IsProgress() => FirstInProgress != null;

    /// <summary>Cuts the first running layer short.</summary>
    public void ForceQuitProgress() => FirstInProgress?.ForceQuitProgress();

    /// <summary>Cuts every running layer short, also one that starts because an earlier one ended.</summary>
    public void ForceForceDirectQuitProgressuitProgress()
    {
        // The order must follow the chain, for each layer is tested only once.
        Queue<UIBasedVNLayer> layers = new();
        foreach (
            var layer in (UIBasedVNLayer?[])
                [m_Background, m_Character, m_Screen, m_Illust, m_Script, m_TalkRoom, m_Select]
        )
            AddLayerQueue(layers, layer);
        // Progress is tested when a layer's turn comes, not when it is queued. If cutting the
        // background short starts the screen effect, that effect is found running further down the
        // queue.
        while (layers.TryDequeue(out var layer))
            InProgress(layer)?.ForceQuitProgress();
    }

    /// <summary>Queues a layer that exists.</summary>
    public static void AddLayerQueue(Queue<UIBasedVNLayer> queue, UIBasedVNLayer? layer)
    {
        if (layer != null)
            queue.Enqueue(layer);
    }

    protected void AddBackgroundUI<L>(string path)
        where L : UIBasedBackground => m_Background = AddHidden<L>(path);

    protected void AddCharacterUI<L>(string path)
        where L : UIBasedCharacter => m_Character = AddHidden<L>(path);

    protected void AddIllustUI<L>(string path)
        where L : UIBasedIllust => m_Illust = AddHidden<L>(path);

    protected void AddScreenUI<L>(string path)
        where L : UIBasedScreen => m_Screen = AddHidden<L>(path);

    protected void AddScriptUI<L>(string path)
        where L : UIBasedScript => m_Script = AddHidden<L>(path);

    protected void AddSelectUI<L>(string path)
        where L : UIBasedSelect => m_Select = AddHidden<L>(path);

    protected void AddTalkRoomUI<L>(string path)
        where L : UIBasedTalkRoom => m_TalkRoom = AddHidden<L>(path);

    protected virtual void HideUI()
    {
        foreach (var layer in LayersToClear)
            layer?.Hide();
    }

    /// <summary>Each layer hands on to the next when its part is done, so an effect holds the rest of the line.</summary>
    protected virtual void UpdateData(VNStoryData line)
    {
        PlaySound(line.SOUND);
        if (line.VIBRATE)
            App.Vibrate();
        // The last line's text must not stand while the new background or effects run. ShowText
        // brings the layer back, in Script mode only.
        m_Script?.Hide();
        Run(m_Background, line.BG, ShowCast);

        void ShowCast()
        {
            // The characters get no call to hand on, so the screen effect starts beside them
            // instead of waiting.
            if (m_StoryMode == kSTORY_MODE.Script)
            {
                m_Character?.Show();
                m_Character?.UpdateUI(line.CHARACTER, line.SCRIPT, null);
            }
            Run(m_Screen, line.SCREEN, () => Run(m_Illust, line.ILLUST, ShowText));
        }

        // The log gets a scene's line only here, once the effects before it are done. In a chat an
        // empty script is given no layer, so a line that holds just a choice adds no bubble and
        // goes straight to ShowChoices. In mode None the chain stops here.
        void ShowText()
        {
            if (m_StoryMode == kSTORY_MODE.Script)
            {
                OnAddLog(line.SCRIPT);
                Run(m_Script, line.SCRIPT, ShowChoices);
            }
            else if (m_StoryMode == kSTORY_MODE.Chat)
                Run(line.SCRIPT.IsEmpty() ? null : m_TalkRoom, line.SCRIPT, ShowChoices);
        }

        void ShowChoices() => UpdateSelect(line.SELECT);
    }

    static UIBasedVNLayer? InProgress(UIBasedVNLayer? layer) => layer?.IsProgress() == true ? layer : null;

    static void Run<TData>(UIBasedVNLayer<TData>? layer, TData data, Action next)
    {
        // A missing layer must still call next, or the rest of the line would not appear.
        if (layer == null)
        {
            next();
            return;
        }
        layer.Show();
        layer.UpdateUI(data, next);
    }

    L? AddHidden<L>(string path)
        where L : UIBasedVNLayer
    {
        // Where AddLayer gives nothing, the layer that GameManager already has is used. The type
        // is noted in either case.
        var layer = GameManager.Instance.AddLayer<L>(path) ?? GameManager.Instance.GetLayer<L>();
        m_LayerTypes.Add(typeof(L));
        layer?.Hide();
        return layer;
    }

    void UpdateSelect(VNStorySelectData select)
    {
        // Without a choice to show, the state stays as it was and the next tap moves on to the
        // next line.
        if (m_Select == null || select.GROUP == 0)
            return;
        var choices = m_SelectDatas.FindAll(choice => choice.GROUP == select.GROUP);
        if (choices.Count == 0)
            return;
        // The state must change before UpdateUI: UISelect may take a recorded choice at once, and
        // MoveToSelect does nothing unless the state is Select.
        m_State = kSTATE.Select;
        m_Select.Show();
        m_Select.UpdateUI(choices);
    }
}
