using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Refuses script lines and album rows that name a picture or a clip which nothing makes.</summary>
public sealed class NameCheck : IStep
{
    const string StopMusic = "1";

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
        }

        foreach (var row in plan.Rows("ALBUM"))
        {
            Require(row, "Illust", $"Illust/{row["NAME"].Word("DEFAULT")}.png");
            Require(row, "Illust", $"Illust/Thumbnail/{row["NAME"].Word("DEFAULT")}a.png");
        }

        // A line that was derived from another has no place of its own, and the other is reported.
        void Require(JsonNode row, string package, string path)
        {
            if (!plan.Has(package, path) && JsonSource.PlaceOf(row).File is not null)
                plan.Report(row, $"Nothing makes {path}. Mend the name, or add its source.");
        }
    }
}
