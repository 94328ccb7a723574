/*
 * Compiles one screenplay into the numbered lines and choices of a Script. Compile passes the
 * statements in file order to Take: directions prepare m_Next and m_Stage, and narration, speech
 * and options go through AddLine, which merges that state into a line. The first option of a
 * choice saves the stage, and the other options and the lines after the choice start again from
 * that copy. An instance holds the state of one script, so Compile creates a new one per call.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Turns a screenplay into numbered lines and choices.</summary>
public sealed partial class ScriptCompiler
{
    readonly Cast m_Cast;
    readonly string m_Name;
    readonly bool m_IsCall;
    readonly JsonArray m_Lines = [];
    readonly JsonArray m_Choices = [];

    // The next line, as far as directions have filled it, and the first of those directions.
    JsonObject m_Next = [];
    Statement? m_Waiting;

    Stage m_Stage = new();
    bool m_StartsAsChat;
    string m_Chooser = "you";

    // The open choice: the stage that each option starts from, and the option being written.
    Stage? m_StageAtChoice;
    Statement? m_Option;
    int m_Group;
    int m_GroupSize;

    ScriptCompiler(Cast cast, string name, bool isCall) => (m_Cast, m_Name, m_IsCall) = (cast, name, isCall);

    /// <param name="name">What the voice clips of its lines are named after.</param>
    public static Script Compile(string file, Cast cast, string name, bool isCall = false)
    {
        var compiler = new ScriptCompiler(cast, name, isCall);
        foreach (var statement in Screenplay.Read(file))
            compiler.Take(statement);

        // The end of the file closes an open choice just as a join does, and this also catches a
        // direction with no line after it. It runs before the check for lines, so a file of
        // directions alone gets the more exact error.
        compiler.CloseChoice();
        if (compiler.m_Lines.Count == 0)
            throw new ContentException(new(file), "The script has no lines.");
        return new(compiler.m_StartsAsChat, compiler.m_Lines, compiler.m_Choices);
    }

    void Take(Statement statement)
    {
        switch (statement.Kind)
        {
            case StatementKind.Direction:
                Direct(statement);
                break;
            case StatementKind.Option:
                OpenOption(statement);
                break;
            case StatementKind.Join when m_Option is null:
                throw statement.Error("There is no choice to close here.");
            case StatementKind.Join:
                CloseChoice();
                break;
            case StatementKind.Narration:
                AddLine(statement, Narrate());
                break;
            default:
                AddLine(statement, Speak(statement, statement.Words));
                break;
        }
    }

    void AddLine(Statement statement, JsonObject script)
    {
        // ESCAPE ends only its own branch. The next option, or the shared lines after a join, have
        // another branch number and may follow.
        if (m_Lines is [.., { } last] && last["ESCAPE"] is not null && last["SCRIPT"].Number("BRANCH") == Branch)
            throw statement.Error("This line is never reached: the story ends on the one before.");

        var line = m_Next.At(statement.Place);
        line["INDEX"] = m_Lines.Count + 1;
        line["SCRIPT"] = script;
        if (Branch != 0)
            script["BRANCH"] = Branch;
        if (statement.Texts.Count > 0)
            script["TEXT"] = statement.Text();
        // In a chat this replaces a SPEED that "slow" or "fast" set in Speak.
        if (m_Stage.IsChat)
            script["SPEED"] = ReadingSeconds(statement.Texts.FirstOrDefault(""));
        // An option's line gets no clip but still uses up a number, so a call's clip numbers can
        // have gaps.
        if (m_IsCall && statement.Kind != StatementKind.Option)
            line["SOUND"] = new JsonObject { ["EFFECT"] = ClipName };

        // The order matters: the line must show this line's moves before Settled clears them and
        // drops the figures that left.
        m_Stage.WriteTo(line, statement);
        m_Lines.Add(line);
        (m_Stage, m_Next, m_Waiting) = (m_Stage.Settled(), [], null);
    }

    // An option's number serves as its branch too, so both are unique in the script.
    int Branch => m_Option is null ? 0 : m_Choices.Count;

    /// <summary>
    /// Must be read before the line is added; it then matches the line's INDEX.
    /// </summary>
    string ClipName => $"{m_Name}_{m_Lines.Count + 1}";

    /// <summary>
    /// The base is 1.2 seconds plus one second per 30 characters: 60 characters give 3.2, and an
    /// empty text gives 1.2.
    /// </summary>
    static double ReadingSeconds(string text) => Math.Round(1.2 + text.Length / 30.0, 1);

    void OpenOption(Statement option)
    {
        CloseOption();
        // No saved stage means that this is the first option of a new choice. The line before it
        // becomes the prompt, and must lie outside any branch.
        if (m_StageAtChoice is null)
        {
            if (m_Lines is not [.., { } prompt] || prompt["SCRIPT"].Number("BRANCH") != 0)
                throw option.Error("A choice needs a line before it that every player sees.");
            if (prompt["ESCAPE"] is not null)
                throw option.Error("This choice is never reached: the story ends on the line before.");
            // The prompt is already in m_Lines, so SELECT is added to it there.
            prompt["SELECT"] = new JsonObject { ["GROUP"] = ++m_Group };
            (m_StageAtChoice, m_GroupSize) = (m_Stage, 0);
        }

        // Naming someone twice raises the reward: two mentions of one name and one of another give
        // VALUE 2 and 1.
        var rewards = option.Words.CountBy(name => m_Cast.Find(name, option).Speaker);
        // Added before the option's own line, so that Branch already returns this choice's number
        // when AddLine runs. BUTTON_INDEX points to that coming line.
        m_Choices.Add(
            new JsonObject
            {
                ["INDEX"] = m_Choices.Count + 1,
                ["GROUP"] = m_Group,
                ["BUTTON_INDEX"] = m_Lines.Count + 1,
                ["REWARD"] = new JsonArray([
                    .. rewards.Select(reward => new JsonObject { ["CODE"] = reward.Key, ["VALUE"] = reward.Value }),
                ]),
            }
        );
        (m_Option, m_Stage) = (option, m_StageAtChoice);
        m_GroupSize++;
        // The option's text becomes the first line of its branch, spoken by m_Chooser.
        AddLine(option, Speak(option, [m_Chooser]));
    }

    void CloseOption()
    {
        if (m_Waiting is not null)
            throw m_Waiting.Error("This direction leads nowhere: no line follows it.");
        // If BUTTON_INDEX still equals the line count, the option's own line is the last one and
        // nobody has replied.
        if (m_Option is not null && m_Choices[^1].Number("BUTTON_INDEX") == m_Lines.Count)
            throw m_Option.Error("This option leads nowhere: give it at least one line in reply.");
    }

    /// <summary>
    /// Puts back the stage from before the options, so that nothing a branch changed leaks into the
    /// shared lines. With no choice open, the current stage stays.
    /// </summary>
    void CloseChoice()
    {
        CloseOption();
        if (m_Option is not null && m_GroupSize < 2)
            throw m_Option.Error("A choice needs at least two options.");
        (m_Stage, m_StageAtChoice, m_Option) = (m_StageAtChoice ?? m_Stage, null, null);
    }
}
