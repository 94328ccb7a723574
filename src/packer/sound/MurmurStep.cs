/*
 * Makes a sound for each voice clip that scripts and tables name. It reads the compiled scripts
 * from plan.Json, so it must run after ScriptStep has added them. Each loop works out a clip's
 * package, path, speaker and text, and the local Add renders the murmur unless the plan already
 * has that path.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Gives a murmur to every line for which the game will ask for a voice clip.</summary>
public sealed class MurmurStep : IStep
{
    const int Butler = 999;
    const int FirstButlerText = 50000;
    const int ButlerTexts = 12;

    public void Run(Plan plan)
    {
        var voices = new Voices(plan);
        foreach (var (path, json) in plan.Json.Where(asset => asset.Key.StartsWith("Scripts/")))
        {
            // Choice lists pass through here too, but their entries have neither SCRIPT nor SOUND
            // and so name no clip.
            foreach (var line in (json as JsonArray ?? []).OfType<JsonObject>())
            {
                var script = line["SCRIPT"] as JsonObject;
                // AddLine puts a call's clip in SOUND, while other scripts name one in VOICE, and
                // only where the writer put "voiced".
                var (package, clip) = path.StartsWith("Scripts/VoiceCall/")
                    ? ("Voice", line["SOUND"].Word("EFFECT"))
                    : (Packages.BuiltIn, script.Word("VOICE"));
                if (clip != "")
                    Add(package, $"Voice/{clip}.wav", line, voices.Say(script.Number("NAME_CODE"), script?["TEXT"]));
            }
        }

        foreach (var costume in plan.Rows("COSTUME"))
        {
            // SOUND_QTY decides how many clips there are, not the number of texts. For a number
            // without a text, null goes to Say.
            for (var index = 1; index <= costume.Number("SOUND_QTY"); index++)
            {
                var text = costume.List("SCRIPT").FirstOrDefault(line => line.Number("INDEX") == index);
                Add(
                    "LobbyVoice",
                    $"LobbyVoice/{costume.Word("SOUND_NAME")}_{index}.wav",
                    costume,
                    voices.Say(costume.Number("CHAR_CODE"), text)
                );
            }
        }

        foreach (var text in plan.Rows("STRING_SERVER"))
        {
            // Turns the text's index into a clip number counted from 1: 50000 gives 100_01 and
            // 50011 gives 100_12. Rows outside these twelve are skipped.
            if (text.Number("INDEX") - FirstButlerText is >= 0 and < ButlerTexts and var index)
                Add("LobbyVoice", $"LobbyVoice/100_{index + 1:00}.wav", text, voices.Say(Butler, text["SCRIPT"]));
        }

        foreach (var character in plan.Rows("CHARACTER"))
        {
            var speaker = character.Number("INDEX");
            foreach (var trivia in character.List("TMI"))
                Add(
                    "Facial",
                    $"Facial/{speaker}_{trivia.Number("TYPE")}.wav",
                    trivia,
                    voices.Say(speaker, trivia["SCRIPT"])
                );
        }

        // A welcome is named after the speaker who gives it.
        foreach (var welcome in plan.Rows("WELCOME_VOICE"))
            Add(
                "Welcome",
                $"Welcome/{welcome.Word("INDEX")}.ogg",
                welcome,
                voices.Say(welcome.Number("INDEX"), "Oh, welcome back!")
            );

        // Scripts derived from others, and costumes that share a voice set, name the same clip.
        void Add(string package, string clip, JsonNode row, Murmur murmur)
        {
            var (path, place) = ($"Sound/{clip}", JsonSource.PlaceOf(row, new(plan.Content)));
            // The first row to name a clip decides its murmur, and checking first saves rendering
            // it again. The extension in the clip's name is passed on to Sounds.Of.
            if (!plan.Has(package, path))
                plan.Add(package, path, place, Sounds.Of(murmur, Path.GetExtension(clip), place, murmur.Hum));
        }
    }
}
