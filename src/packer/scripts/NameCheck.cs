using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Refuses script lines and table rows that name a picture, a clip or a speaker which nothing makes.</summary>
public sealed class NameCheck : IStep
{
    const string StopMusic = "1";
    const int Narrator = 0;
    const int Player = 1000;

    static readonly (string Record, string Field, string Package, string Path)[] s_Names =
    [
        ("BG", "FILE_NAME", "BG", "BG/{0}.png"),
        ("SCREEN", "FILE_NAME", "ScreenEffect", "ScreenEffect/{0}.png"),
        ("ILLUST", "FILE_NAME", "Illust", "Illust/{0}.png"),
        ("ILLUST", "BG_NAME", "Illust", "Illust/{0}.png"),
        ("SCRIPT", "PHOTO", "Illust", "Illust/{0}.png"),
        ("SCRIPT", "EMOJI", "Emoji", "Emoji/{0}.png"),
        ("SOUND", "BGM", "BGM", "Sound/BGM/{0}.ogg"),
        ("SOUND", "EFFECT", "Effect", "Sound/Effect/{0}.wav"),
    ];

    public void Run(Plan plan)
    {
        HashSet<int> speakers = [Narrator, Player, .. plan.Rows("STRING_SERVER").Select(row => row.Number("INDEX"))];
        HashSet<string> reported = [];

        // The sounds of a call are its murmurs, which are made to order.
        var scripts = plan.Json.Where(json =>
            json.Key.StartsWith("Scripts/") && !json.Key.StartsWith("Scripts/VoiceCall/")
        );
        foreach (
            var line in scripts
                .Select(script => script.Value)
                .OfType<JsonArray>()
                .SelectMany(rows => rows)
                .OfType<JsonObject>()
        )
        {
            foreach (var (record, field, package, path) in s_Names)
            {
                if (line[record].Word(field) is not "" and var name && (field, name) != ("BGM", StopMusic))
                    Require(line[record]![field]!, package, string.Format(path, name));
            }
            foreach (var figure in line.List("CHARACTER"))
                Require(figure, "Character", $"Character/{figure["CODE"]}_{figure["FACE"]}.png");
            if (line["SCRIPT"].Number("NAME_CODE") is var speaker && speakers.Add(speaker))
                plan.Report(line, $"The speaker has no name: there is no text {speaker}.");
        }

        foreach (var (row, picture) in TablePictures.NamedIn(plan))
            Require(row, Packages.Of(picture).Package, picture + ".png");

        // Only the first use is reported: the later ones include every line that the stage is repeated on.
        void Require(JsonNode row, string package, string path)
        {
            if (!plan.Has(package, path) && reported.Add(path))
                plan.Report(row, $"Nothing makes {path}. Mend the name, or add its source.");
        }
    }
}
