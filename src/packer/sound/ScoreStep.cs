/*
 * Turns score sources into clips in the plan. Run loads the shared phrases once and has
 * ScoreReader split each source into drafts. Add then takes the package and format from the first
 * folder of the source's name, finishes the draft and adds a recipe whose synthesis waits in a
 * callback.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Music, effects and logo chimes. A score's folder is its channel.</summary>
public sealed class ScoreStep : IStep
{
    public void Run(Plan plan)
    {
        var file = Path.Combine(plan.Content, "sound", "phrases.json");
        // Without phrases.json the table is empty, so a score that quotes $name fails in
        // ScoreReader, while other scores still read.
        var phrases = (File.Exists(file) ? JsonSource.Read<JsonObject>(file) : []).ToDictionary(
            phrase => phrase.Key,
            phrase => $"{phrase.Value}"
        );
        plan.Each(
            plan.Sources("sound", ".score"),
            source => plan.Each(ScoreReader.Read(source, phrases), draft => Add(plan, source.Name.Split('/')[0], draft))
        );
    }

    static void Add(Plan plan, string channel, ScoreDraft draft)
    {
        var (package, extension) = channel switch
        {
            "BGM" => (channel, ".ogg"),
            "Effect" => (channel, ".wav"),
            "Logo" => (Packages.BuiltIn, ".ogg"),
            _ => throw new ContentException(draft.Origin, "A score belongs in sound/BGM, sound/Effect or sound/Logo."),
        };
        var score = draft.Finish();
        var loops = channel == "BGM";
        // The loop flag is among the ingredients because the same notes render differently as a
        // loop and as a single clip.
        var recipe = Sounds.Of(
            new { score, loops },
            extension,
            draft.Origin,
            () => loops ? Synthesiser.Loop(score) : Synthesiser.Once(score)
        );

        var path = $"Sound/{channel}/{draft.Name}{extension}";
        plan.Add(package, path, draft.Origin, recipe);
        // The package check keeps a logo, which already went to the built-in package, from being
        // added there twice.
        if (draft.IsBuiltIn && package != Packages.BuiltIn)
            plan.Add(Packages.BuiltIn, path, draft.Origin, recipe);
    }
}
