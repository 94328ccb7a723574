/*
 * Lets a derived test write a story as a short array of lines and play it in a signed-in game.
 * Scene and Chat both go through Start, which numbers the lines, puts the mode on the first and
 * hands them to the shared StoryManager. The test then moves on with Next and reads the screen
 * through LabelOf and Pictures.
 */
using TarnGame.VisualNovel;

namespace Dovecrest.Tests;

/// <summary>Plays scripts of a few lines, written in the test, as a sub-story.</summary>
public abstract class StoryTest : IDisposable
{
    protected readonly Rig game = Rig.SignedIn();

    protected static StoryManager Story => StoryManager.Instance;

    protected static Camera Camera => UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera)!;

    /// <summary>The names of the pictures on screen, from back to front.</summary>
    protected List<string> Pictures => [.. game.Visible.OfType<UITexture>().Select(picture => picture.Texture!.Name)];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static VNStoryData Line(string text, int speaker = 0, Action<VNStoryData>? change = null)
    {
        var line = new VNStoryData { SCRIPT = { NAME_CODE = speaker, TEXT = { ENGLISH = text } } };
        change?.Invoke(line);
        return line;
    }

    protected void Scene(VNStoryData[] lines, string choices = "") =>
        Start(VNStoryData.kSTORY_MODE.StoryMode, lines, choices);

    protected void Chat(VNStoryData[] lines, string choices = "") =>
        Start(VNStoryData.kSTORY_MODE.ChatMode, lines, choices);

    /// <summary>
    /// Single makes this a check as well: it throws when no visible label has the text, or when two
    /// do.
    /// </summary>
    protected UILabel LabelOf(string text) => game.Visible.OfType<UILabel>().Single(label => label.Text == text);

    /// <summary>Completes the line, and goes on to the next.</summary>
    protected void Next()
    {
        // A tap on a line still in progress only completes it, so that case needs a second tap.
        if (Story.IsProgress())
            game.TapStage();
        game.TapStage();
    }

    void Start(VNStoryData.kSTORY_MODE mode, VNStoryData[] lines, string choices)
    {
        // A line whose INDEX was set through change keeps it: three lines with 0, 7, 0 become 1,
        // 7, 3.
        foreach (var (place, line) in lines.Index().Where(line => line.Item.INDEX == 0))
            line.INDEX = place + 1;
        lines[0].MODE = mode;
        Story.Enter(new SubDirectionData { DIRECTION_FILE = "day1_hill" });
        Story.DisposeState();
        UIStoryLog.Clear();
        Story.AddSelectData(choices);
        Story.PlayStory([.. lines], default);
        Story.MoveToNext();
        game.Step();
    }
}
