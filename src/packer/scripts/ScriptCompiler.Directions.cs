/*
 * Carries out the direction statements that Take hands to Direct. A direction adds no line itself:
 * it fills m_Next, the JSON of the line to come, or replaces m_Stage, which stays in view from
 * line to line. AddLine then merges the two and starts a fresh m_Next, so directions written
 * before the same line add up, and a later one overwrites a field that an earlier one set.
 */
using System.Text.Json.Nodes;
using static Dovecrest.Packer.Stage.Move;

namespace Dovecrest.Packer;

public sealed partial class ScriptCompiler
{
    const string StopMusic = "1";

    /// <summary>Applies a direction to the next line.</summary>
    void Direct(Statement direction)
    {
        // Only the first pending direction is kept, for the error in CloseOption. Even `as`, which
        // touches neither the line nor the stage, counts as pending until a line follows.
        m_Waiting ??= direction;
        switch (direction.Words)
        {
            case ["chat" or "scene"]:
                SwitchMode(direction.Words[0] == "chat");
                break;
            case ["as", var name]:
                m_Cast.Find(name, direction);
                // Holds for later options until another `as`; closing a choice doesn't reset it.
                m_Chooser = name;
                break;
            case ["bg", var name, .. var effect]:
                Part("BG")["FILE_NAME"] = direction.Name(name);
                Part("BG")["EFFECT"] = Pick(effect, "in", "out", "shake");
                // A new background empties the stage of figures, overlay and illustration, and
                // only the mode survives. A shake leaves everything in place.
                if (effect is not ["shake"])
                    m_Stage = new() { IsChat = m_Stage.IsChat };
                break;
            case ["favourite"]:
                Part("BG")["HOGAMDO"] = "N";
                break;
            case ["enter", var name, .. var side]:
                // Pick gives 0 without a side, 1 for left and 2 for right, which is the order of
                // this array.
                Move(name, new[] { FadeIn, FromLeft, FromRight }[Pick(side, "left", "right")]);
                break;
            // Must stand before the plain exit case, which would otherwise reject figures that are
            // on stage. The move only marks the figure; Settled removes it after the line that
            // shows it leaving.
            case ["exit", var name, .. var side] when m_Stage.Shows(m_Cast.Find(name, direction).Picture):
                Move(name, new[] { FadeOut, ToLeft, ToRight }[Pick(side, "left", "right")]);
                break;
            case ["exit", var name, ..]:
                throw direction.Error($"'{name}' is not on stage.");
            case ["shake", var name]:
                Move(name, Shake);
                break;
            case ["quake", .. var length]:
                Part("SCREEN")["EFFECT"] = 1;
                Part("SCREEN")["DURATION"] = Pick(length, "endless") == 0 ? 0.5 : -1;
                break;
            case ["overlay", "off"]:
                m_Stage = m_Stage with { Overlay = "" };
                break;
            case ["overlay", var name]:
                Part("SCREEN")["FILE_NAME"] = direction.Name(name);
                // The line gets the name through m_Next now; the stage keeps it so that WriteTo
                // can repeat it on later lines.
                m_Stage = m_Stage with { Overlay = name };
                break;
            case ["picture", "off"]:
                m_Stage = m_Stage with { Illustration = "", Backdrop = "" };
                break;
            // Must come before the shorter picture case, whose slice would take "over" for an
            // effect and throw.
            case ["picture", var name, "over", var backdrop, .. var effect]:
                Illustrate(name, backdrop, effect);
                break;
            case ["picture", var name, .. var effect]:
                Illustrate(name, "", effect);
                break;
            case ["music", var name]:
                Part("SOUND")["BGM"] = direction.Name(name == "off" ? StopMusic : name);
                break;
            case ["sound", var name]:
                Part("SOUND")["EFFECT"] = direction.Name(name);
                break;
            case ["vibrate"]:
                m_Next["VIBRATE"] = true;
                break;
            case ["credits"]:
                m_Next["CREDIT"] = true;
                break;
            case ["end", var how]:
                m_Next["ESCAPE"] = Pick([how], "failure", "prologue", "gameover");
                break;
            default:
                throw Unknown();
        }

        // Stage.With adds an absent figure, so `shake` brings one on just as `enter` does. A
        // figure already there keeps its face and place.
        void Move(string name, Stage.Move move) =>
            m_Stage = m_Stage.With(m_Cast.Find(name, direction).Picture, figure => figure with { Move = move });

        void Illustrate(string name, string backdrop, string[] effect)
        {
            Part("ILLUST")["FILE_NAME"] = direction.Name(name);
            Part("ILLUST")["EFFECT"] = Pick(effect, "in", "out");
            m_Stage = m_Stage with { Illustration = name, Backdrop = backdrop };
        }

        // The game's number for an optional word: 0 without it, else its place among the known ones.
        int Pick(string[] given, params string[] known) =>
            given switch
            {
                [] => 0,
                [var word] when known.Contains(word) => known.IndexOf(word) + 1,
                _ => throw Unknown(),
            };

        ContentException Unknown() =>
            direction.Error($"'@{string.Join(' ', direction.Words)}' is not a direction. docs/content.md lists them.");
    }

    /// <summary>
    /// Before the first line the mode belongs to the script as a whole, and the last switch wins.
    /// After that it's written on the next line, as 2 for chat and 1 for scene. Either way the
    /// stage is emptied.
    /// </summary>
    void SwitchMode(bool isChat)
    {
        m_Stage = new() { IsChat = isChat };
        if (m_Lines.Count == 0)
            m_StartsAsChat = isChat;
        else
            m_Next["MODE"] = isChat ? 2 : 1;
    }

    /// <summary>
    /// Creates the object on first use, so that `quake` and `overlay` before one line share a
    /// single SCREEN.
    /// </summary>
    JsonNode Part(string name) => m_Next[name] ??= new JsonObject();
}
