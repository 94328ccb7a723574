/*
 * Gives each speaker a voice and pairs it with a text as a Murmur, which does the rendering. The
 * constructor fills the table, and Say only looks up.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>How each speaker code sounds, from sound/voices.json.</summary>
public sealed class Voices
{
    static readonly Voice s_Stranger = new(170, 6, 1.5);

    readonly Dictionary<string, Voice> m_BySpeaker = [];

    public Voices(Plan plan)
    {
        var file = Path.Combine(plan.Content, "sound", "voices.json");
        foreach (var (speakers, voice) in File.Exists(file) ? JsonSource.Read<JsonObject>(file) : [])
        {
            // A key such as "3 7" gives both speakers one voice, and a later entry replaces an
            // earlier one. Each field is required, as Real gets no default.
            foreach (var speaker in speakers.Split(' '))
                m_BySpeaker[speaker] = new(
                    voice.Real("pitch", 50, 1000),
                    voice.Real("pace", 1, 20),
                    voice.Real("lilt", 0, 12)
                );
        }
    }

    /// <param name="text">A text in all languages. The murmur follows the English.</param>
    public Murmur Say(int speaker, JsonNode? text) => Say(speaker, text.Word(Languages.English.Key));

    /// <summary>
    /// The number is formatted to match the text keys, and a speaker without an entry gets
    /// s_Stranger.
    /// </summary>
    public Murmur Say(int speaker, string text) => new(m_BySpeaker.GetValueOrDefault($"{speaker}", s_Stranger), text);
}
