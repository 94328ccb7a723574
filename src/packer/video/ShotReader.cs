/*
 * Reads the JSON description of a video and returns a recipe that can encode it later. Read turns
 * the scenes into a list of picture keys and the subtitles into timed speech, and combines both
 * into a Film. Drawing a scene also collects the picture recipes in a dictionary shared by the
 * whole video. The encoder looks keys up there, and the same recipes become the ingredients of the
 * result.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Turns a source in content/video into the recipe for its .mp4.</summary>
sealed class ShotReader(Plan plan)
{
    static readonly string s_Code = Recipe.CodeOf("video") + Recipe.CodeOf("sound");

    readonly Art m_Art = new(plan);
    readonly Voices m_Voices = new(plan);

    /// <param name="lines">The subtitles, each murmured by the speaker from the second at which it shows.</param>
    public Recipe Read(Source source, int speaker, IEnumerable<JsonObject> lines)
    {
        var video = JsonSource.Read<JsonObject>(source.File);
        var pictures = new Dictionary<string, Recipe>();
        // ToList reads the scenes at once, which fills the pictures before they are copied into
        // Ingredients.
        var scenes = video.List("scenes").Select(scene => ReadScene(scene, pictures)).ToList();
        var speeches = lines
            .OrderBy(line => line.Number("SECONDS"))
            .Select(line => new Speech(line.Number("SECONDS"), m_Voices.Say(speaker, line["SCRIPT"])))
            .ToList();
        // Without subtitles the limit is 0, so a video with no scenes is refused too. Scenes of 4
        // and 6 seconds allow a last subtitle at 9 seconds but not at 10.
        if (scenes.Sum(scene => scene.Seconds) <= speeches.Select(speech => speech.Start).DefaultIfEmpty().Max())
            throw new ContentException(source.Start, "The video needs scenes that last beyond its last subtitle.");

        var film = new Film(scenes, speeches);
        var music = video["music"] is { } name ? Music(name) : null;
        // The film is written out with the keys of its pictures, so a picture whose key changes
        // also changes the text that identifies the video. The music adds its own key.
        return Recipe.Costly(
            [s_Code, Encoding.UTF8.GetString(JsonSource.Write(film)), music?.Key ?? ""],
            () =>
                film.Encode(
                    key => plan.Cache.Get(pictures[key]),
                    music is null ? null : plan.Cache.Get(music),
                    source.Start
                )
        ) with
        {
            Ingredients = [.. pictures.Values],
        };
    }

    Recipe Music(JsonNode name) =>
        plan.Assets.FirstOrDefault(asset => asset.Path == $"Sound/BGM/{name}.ogg")?.Recipe
        ?? throw new ContentException(JsonSource.PlaceOf(name), $"There is no music '{name}'.");

    Scene ReadScene(JsonObject scene, Dictionary<string, Recipe> pictures)
    {
        var place = JsonSource.PlaceOf(scene);
        var figure = (scene["figure"] as JsonObject)?.ToDictionary(one => one.Key, one => $"{one.Value}");
        // Face "0" covers the scene from its start unless the source gives another for second 0.
        // With {"2.5": "3"}, face "0" is worn until 2.5 seconds and face "3" after that. The
        // sorting matters because Camera takes the last face that has started.
        var faces = new SortedDictionary<double, string> { [0] = "0" };
        foreach (var (second, face) in scene["faces"] as JsonObject ?? [])
        {
            if (!double.TryParse(second, out var from))
                throw new ContentException(place, $"A face starts at a second, not at '{second}'.");
            faces[from] = $"{face}";
        }

        return new(
            scene.Real("seconds", 1, 120),
            scene.Real("zoom", 1, 2, otherwise: 1),
            Draw("/" + scene.Word("background"), []),
            figure is null ? null : Draw("cast/figure", new(figure) { ["show"] = "body" }),
            figure is null
                ? []
                :
                [
                    .. faces.Select(face =>
                        ReadFace(face.Key, new(figure) { ["show"] = "face", ["face"] = face.Value })
                    ),
                ],
            scene["overlay"] is { } overlay ? Draw($"/{overlay}", []) : null
        );

        // Each variant copies the look, so that shut lids don't carry over into the talking
        // picture.
        Face ReadFace(double from, Dictionary<string, string> look) =>
            new(
                from,
                Draw("cast/figure", look),
                Draw("cast/figure", new(look) { ["lids"] = "shut" }),
                Draw("cast/figure", new(look) { ["mouth"] = "talk" })
            );

        string Draw(string src, Dictionary<string, string> given)
        {
            // Storing by key keeps one recipe for a picture that several scenes or faces share.
            var png = new Picture(src, place, m_Art.Draw(m_Art.Find(src, place), given, Languages.English, place)).Png;
            pictures[png.Key] = png;
            return png.Key;
        }
    }
}
