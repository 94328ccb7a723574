/*
 * Takes a choice when its button is touched. OnTouch records it on a first play; if it has a
 * reward, ShowFavor plays the animation and the floating emoji calls MoveToNext at its end,
 * otherwise MoveToNext follows at once. Slots are pooled, so UpdateUI must undo what the last use
 * left behind.
 */
namespace Dovecrest;

/// <summary>One choice. If it wins somebody's affection, that is shown before the story goes on.</summary>
public sealed partial class UISelectSlot : UIBasedSelectSlot
{
    readonly UIPanel m_Panel = new();
    Animation m_Animation = null!;
    UISprite m_SpriteOfFavor = null!;
    SceneObject m_RootOfIgnore = null!;
    /// <summary>
    /// Set only while the emoji floats, so that disposal can call it off.
    /// </summary>
    UISelectFavorEmoji? m_Emoji;
    bool m_IsTouchIgnore;

    /// <summary>A touch would take this choice.</summary>
    public bool IsOpen => !m_IsTouchIgnore && !m_RootOfIgnore.ActiveSelf;

    public override void UpdateUI(VNSelectData data)
    {
        Data = data;
        m_LabelOfText.Text = StoryManager.Instance.GetText(data.BUTTON_INDEX);
        m_RootOfIgnore.SetActive(false);
        SetTouchIgnore(false);
        Show();
    }

    public void UpdateUI(VNSelectData data, int depth)
    {
        UpdateUI(data);
        m_Panel.Depth = depth;
    }

    /// <summary>
    /// Call it after UpdateUI, which takes the lock away again.
    /// </summary>
    public void ShowIgnoreObject() => m_RootOfIgnore.SetActive(true);

    public void SetTouchIgnore(bool isIgnored) => m_IsTouchIgnore = isIgnored;

    public override void DisposeObject()
    {
        // Cancel drops the callback first, so a slot disposed halfway does not move the story on.
        m_Emoji?.Cancel();
        m_Emoji = null;
        m_Animation.SetActive(false);
        base.DisposeObject();
    }

    void OnTouch()
    {
        Sfx.Button();
        if (!IsOpen || Data is not { } choice)
            return;

        var isFirstTime = !StoryManager.Instance.IsPlayingRetryStory();
        if (isFirstTime)
            StoryManager.Instance.AddSelectIndex(choice.INDEX, choice.REWARD);
        // Only the first reward is shown, though the whole list was passed on above.
        if (isFirstTime && choice.REWARD is [var reward, ..])
            ShowFavor(reward.CODE);
        else
            MoveToNext();
    }

    void ShowFavor(int character)
    {
        GameManager.Instance.Notify<UISelect>(UISelect.kNOTIFY.TouchIgnore);
        // The mark is larger than the button, and must lie over its neighbours.
        m_Panel.Depth = Depths.StoryOption - 1;
        SpriteManager.Instance.UpdateSelectFavor(m_SpriteOfFavor, character);
        m_Animation.SetActive(true);
        m_Animation.Play();
        m_Emoji = PoolManager.Instance.Take<UISelectFavorEmoji>(Constants.kPREFAB_UI_VN_SELECT_FAVOR_EMOJI, Node);
        m_Emoji.UpdateUI(character, MoveToNext);
    }

    void MoveToNext()
    {
        // The emoji is back in its pool when it calls this. MoveToSelect hides the layer and
        // disposes this slot, which would otherwise cancel the emoji and push it a second time.
        m_Emoji = null;
        // Data is read before the call, and is null once the slot has been disposed.
        StoryManager.Instance.MoveToSelect(Data!.BUTTON_INDEX);
        GameManager.Instance.Notify<UISelect>(UISelect.kNOTIFY.Select);
    }
}
