using TarnGame.VisualNovel;

namespace Dovecrest.Tests;

/// <summary>Takes one of the choices that are open.</summary>
public delegate VNSelectData Chooser(IReadOnlyList<VNSelectData> choices);

// A player in a hurry: skips what can be skipped, and waits in long frames.
public abstract partial class Driver
{
    const double kLONG_FRAME = 0.1;
    const int kMOST_STORY_STEPS = 5000;

    static StoryManager Story => StoryManager.Instance;

    /// <summary>Takes the choices at these places, counted from 0, one after the other; after them always the first.</summary>
    public static Chooser InTurn(params int[] places)
    {
        var left = new Queue<int>(places);
        return choices => choices[left.TryDequeue(out var place) ? place : 0];
    }

    /// <summary>Takes what pleases that character most, and otherwise what pleases the others least.</summary>
    public static Chooser Pleasing(kCHARACTER character) =>
        choices =>
            choices.MaxBy(choice =>
                choice.REWARD.Sum(gain => gain.CODE == (int)character ? 100 * gain.VALUE : -gain.VALUE)
            )!;

    /// <summary>A tap on the scene, clear of every button.</summary>
    public void TapStage() => TapAt(new(0, 440));

    public void PlayStory(params int[] places) => PlayStory(InTurn(places));

    /// <summary>
    /// Waits for a story and plays it to its end, with the prologues or the game over chained to it, until the screen
    /// after it shows. It stops early at a popup.
    /// </summary>
    public void PlayStory(Chooser choose)
    {
        PlayStoryUntil(() => !Story.IsPlaying() || GameManager.Instance.IsPopup(), choose);
        while (GameManager.Instance.IsLayer<UIFade>())
            Frame(kLONG_FRAME);
        Step();
    }

    /// <summary>Plays up to the point where one more tap, or the chat's button, would finish the story.</summary>
    public void ReadStory(Chooser? choose = null) =>
        PlayStoryUntil(() => Story.IsAtEnd && !Story.IsProgress() && !IsStoryCovered(), choose ?? InTurn());

    /// <summary>Plays until the choices are on screen.</summary>
    public void ReadToChoice() => PlayStoryUntil(() => OpenChoices().Count > 0, InTurn());

    static bool IsStoryCovered() =>
        !GameManager.Instance.IsTop<UIStoryOption>() || GameManager.Instance.IsActive<UINetworkProgress>();

    static List<UISelectSlot> OpenChoices() =>
        [
            .. GameManager
                .Instance.GetLayer<UISelect>()!
                .Node.GetInChildren<UISelectSlot>()
                .Where(slot => slot.IsOpen && slot.Node.ActiveInHierarchy),
        ];

    void PlayStoryUntil(Func<bool> isDone, Chooser choose)
    {
        Until(Story.IsPlaying, what: "a story to begin");
        for (var steps = 0; !isDone(); steps++)
        {
            if (steps == kMOST_STORY_STEPS)
                throw new TimeoutException($"The story {Story.GetCurrentDirectionFile()} is stuck. {Describe()}");
            Advance(choose, maySkip: steps % 2 == 0);
            Frame(kLONG_FRAME);
        }
    }

    // Skipping alone would never get past an album picture or the last line, so every other step is a plain tap.
    public void Advance(Chooser choose, bool maySkip)
    {
        if (IsStoryCovered())
            return;
        if (OpenChoices() is { Count: > 0 } slots)
        {
            var choice = choose([.. slots.Select(slot => slot.Data!)]);
            Tap<UISelectSlot>(slot => slot.Data == choice);
        }
        else if (TryTapInStory("ButtonAnswer") || TryTapInStory("ButtonSave") || TryTapInStory("ButtonResume"))
            return;
        else if (!(maySkip && TryTapInStory("ButtonSkip")) && Story.GetStoryMode() == StoryManager.kSTORY_MODE.Script)
            TapStage();
    }

    bool TryTapInStory(string name)
    {
        var button = FindTappable(area => area.Node.Name == name);
        if (button != null)
            TapAt(button.Placement.Bounds.Center);
        return button != null;
    }
}
