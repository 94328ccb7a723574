/*
 * Builds the SCRIPT object for narration, speech and options, which AddLine then completes with
 * branch and text. Speak also puts the speaker's face on m_Stage, so it has to run before AddLine
 * writes the stage into the line.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

public sealed partial class ScriptCompiler
{
    const int ChatNotice = 998;
    const int Player = 1000;

    /// <summary>
    /// A face's position here is the number written as FACE, from neutral 0 to surprised 6, so
    /// reordering changes the output.
    /// </summary>
    static readonly string[] s_Faces = ["neutral", "smile", "laugh", "blush", "sad", "cross", "surprised"];

    /// <summary>
    /// Words that share a field exclude each other: with "slow fast", the later word wins and SPEED
    /// is 2.
    /// </summary>
    static readonly Dictionary<string, (string Field, double Value)> s_Manners = new()
    {
        ["thinks"] = ("TYPE", 1),
        ["special"] = ("TYPE", 2),
        ["slow"] = ("SPEED", 0.4),
        ["fast"] = ("SPEED", 2),
        ["small"] = ("FONT_SIZE", 18),
        ["big"] = ("FONT_SIZE", 36),
        ["jolt"] = ("EFFECT", 1),
        ["heart"] = ("EFFECT", 11),
        ["sweat"] = ("EFFECT", 12),
        ["sparkle"] = ("EFFECT", 13),
    };

    JsonObject Narrate() => m_Stage.IsChat ? new() { ["NAME_CODE"] = ChatNotice } : new() { ["TYPE"] = 1 };

    JsonObject Speak(Statement statement, string[] words)
    {
        var role = m_Cast.Find(words.FirstOrDefault(""), statement);
        var script = new JsonObject { ["NAME_CODE"] = role.Speaker };
        if (words is [_, "sticker" or "photo", var picture])
        {
            script[words[1] == "photo" ? "PHOTO" : "EMOJI"] = picture;
            return m_Stage.IsChat ? script : throw statement.Error($"Only a chat can show a {words[1]}.");
        }
        // Only the first language's text is checked. Stickers and photos have returned by now, so
        // they need no text.
        if (statement.Texts is [] or ["", ..])
            throw statement.Error("The line has no text.");

        // The player looks on from the audience until an @enter says otherwise.
        var isSeen = role.Speaker == Player ? m_Stage.Shows(role.Picture) : role.Picture != 0;
        // Starts at neutral on every line, so a speaker without a face word loses the face of the
        // line before.
        var face = 0;
        foreach (var word in words[1..])
        {
            if (s_Faces.Contains(word))
                face = s_Faces.IndexOf(word);
            else if (s_Manners.TryGetValue(word, out var manner))
                script[manner.Field] = manner.Value;
            else if (word == "voiced")
                script["VOICE"] = ClipName;
            else if (word == "unseen")
                isSeen = false;
            else
                throw statement.Error($"'{word}' is neither a face nor a manner of speaking.");
        }

        // With brings an absent speaker on stage, which is why "unseen", calls and chats have to
        // skip it.
        if (isSeen && !m_IsCall && !m_Stage.IsChat)
            m_Stage = m_Stage.With(role.Picture, figure => figure with { Face = face });
        return script;
    }
}
