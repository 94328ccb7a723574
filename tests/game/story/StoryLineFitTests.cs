using TarnGame.VisualNovel;
using static Dovecrest.Tests.EveryScriptTests;

namespace Dovecrest.Tests;

public sealed class StoryLineFitTests
{
    /// <summary>As many letters as a player may take for a name, and wide ones.</summary>
    const string kLONG_NAME = "Wolfgang";

    public static TheoryData<SystemLanguage, float> Screens()
    {
        var screens = new TheoryData<SystemLanguage, float>();
        foreach (SystemLanguage language in Rig.Languages)
        foreach (var height in new[] { Design.Height, Design.MaxHeight })
            screens.Add(language, height);
        return screens;
    }

    /// <summary>
    /// Lays out every line of every scene, each branch included, in the story's own box, without drawing it:
    /// a line or a name that shrinks to fit is too long for the box. The player goes by a long name.
    /// </summary>
    [Theory, MemberData(nameof(Screens))]
    public void EverySceneLineAndNameFitsItsBoxAtFullSize(SystemLanguage language, float height)
    {
        using var game = Rig.SignedIn(new RigOptions { Language = language, ScreenHeight = height });
        DataManager.Instance.UserData.NICKNAME = kLONG_NAME;
        var box = GameManager.Instance.GetLayer<UIScript>()!;
        var shrunk = new List<string>();
        foreach (var folder in new[] { "Story", "FreeStory", "GameOver", "AfterEnding" })
        foreach (var file in FilesIn(folder))
        {
            var mode = VNStoryData.kSTORY_MODE.StoryMode;
            foreach (var line in Read<VNStoryData>($"{folder}/{file}"))
            {
                if (line.MODE != VNStoryData.kSTORY_MODE.Defailt)
                    mode = line.MODE;
                if (mode == VNStoryData.kSTORY_MODE.ChatMode || line.SCRIPT.TEXT.GetText() == "")
                    continue;
                box.UpdateUI(line.SCRIPT, null);
                shrunk.AddRange(
                    box.Node.GetInChildren<UILabel>()
                        .Where(label => label.Node.ActiveInHierarchy && label.FittedFontSize < label.FontSize)
                        .Select(label => $"{file} {line.INDEX} {language}: {label.Text}")
                );
            }
        }
        Assert.True(shrunk.Count == 0, string.Join('\n', shrunk.Distinct()));
    }
}
