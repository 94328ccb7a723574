/*
 * Plays each script in four folders to its end, as often as it takes to try all of its choices.
 * FilesIn lists the scripts from the package, Read parses them, and the lines are checked for text
 * and sound clips before Enter starts the story. StoryLineFitTests uses FilesIn and Read too.
 */
using System.IO.Compression;
using TarnGame.VisualNovel;
using static Dovecrest.DataManager;

namespace Dovecrest.Tests;

public sealed class EveryScriptTests
{
    /// <summary>The player logs a missing picture or name as an error, and that fails the rig.</summary>
    [Theory]
    [InlineData("Story")]
    [InlineData("FreeStory")]
    [InlineData("GameOver")]
    [InlineData("AfterEnding")]
    public void EveryScriptPlaysToItsEndThroughEachOfItsChoices(string folder)
    {
        using var game = Rig.SignedIn();
        var files = FilesIn(folder);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var lines = Read<VNStoryData>($"{folder}/{file}");
            Assert.All(lines, line => Assert.False(line.SCRIPT.IsEmpty(), $"{file} {line.INDEX} says nothing."));
            Assert.All(lines, AssertClipsExist);

            // Choices for both folders are read from Story. The other two folders get an empty
            // list and so are played just once.
            var choices = folder is "Story" or "AfterEnding" ? Read<VNSelectData>($"Story/{file}_SELECT") : [];
            var untried = choices.Select(choice => choice.INDEX).ToHashSet();
            do
            {
                var before = untried.Count;
                Enter(folder, file);
                // Remove returns true only for an index still in the set, so finding a choice also
                // crosses it off. With 7 and 8 on offer, the first pass takes 7 and the second 8.
                // When nothing offered is new, the first choice leads on to later ones.
                game.ReadStory(offered => offered.FirstOrDefault(choice => untried.Remove(choice.INDEX)) ?? offered[0]);
                // A pass that crosses nothing off would repeat for ever, so it fails and names the
                // choices left.
                Assert.True(
                    before == 0 || untried.Count < before,
                    $"{file} never offers {string.Join(", ", untried)}."
                );
            } while (untried.Count > 0);
        }
    }

    internal static List<T> Read<T>(string path) =>
        UtilManager.Instance.ParseToBundleJson<T>(kBUNDLE.Scripts, $"Scripts/{path}");

    internal static List<string> FilesIn(string folder)
    {
        // The slash before the folder name keeps "Story" from matching "FreeStory" as well. Names
        // ending in SELECT are left out because they hold choices, not lines.
        using var package = ZipFile.OpenRead(Path.Combine(HeadlessHost.Artifacts, "content/AOS/1/scripts"));
        return
        [
            .. package
                .Entries.Where(entry => entry.FullName.Contains($"Scripts/{folder}/"))
                .Select(entry => Path.GetFileNameWithoutExtension(entry.Name))
                .Where(name => !name.EndsWith("SELECT")),
        ];
    }

    static void Enter(string folder, string file)
    {
        // Only GameOver scripts fill in GAMEOVER, and only FreeStory ones are entered as
        // NeedToBuy.
        if (folder == "AfterEnding")
            StoryManager.Instance.EnterAfterEnding(new() { DIRECTION_FILE = file });
        else
            StoryManager.Instance.Enter(
                new() { DIRECTION_FILE = file, GAMEOVER = folder == "GameOver" ? file : "" },
                folder == "FreeStory" ? kSTORY_STATE.NeedToBuy : kSTORY_STATE.EntryIsPossible
            );
    }

    static void AssertClipsExist(VNStoryData line)
    {
        var resources = ResourceManager.Instance;
        // Music and effects come from bundles by extension, voices from the resources without one.
        if (line.SOUND.BGM is not ("" or "1"))
            Assert.NotNull(resources.LoadBundle<AudioClip>(kBUNDLE.BGM, $"Sound/BGM/{line.SOUND.BGM}", ".ogg"));
        if (line.SOUND.EFFECT != "")
            Assert.NotNull(
                resources.LoadBundle<AudioClip>(kBUNDLE.Effect, $"Sound/Effect/{line.SOUND.EFFECT}", ".wav")
            );
        if (line.SCRIPT.VOICE != "")
            Assert.NotNull(resources.LoadResource<AudioClip>($"Sound/Voice/{line.SCRIPT.VOICE}"));
    }
}
