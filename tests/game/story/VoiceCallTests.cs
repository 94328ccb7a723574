/*
 * Plays voice calls in a signed-in game and checks which lines are shown, when answers and the
 * skip button can be used, and what the call log lists. Line and Open set up the calls made of
 * test lines, and IsOn tells whether the call's layer is still there. The texts double as markers,
 * so a test finds or taps a line on screen by its number.
 */
namespace Dovecrest.Tests;

public sealed class VoiceCallTests
{
    static bool IsOn => GameManager.Instance.IsLayer<UIReceiveVoiceCall>();

    /// <summary>
    /// The angle brackets close the number in, so a search for &lt;1&gt; cannot match &lt;10&gt;,
    /// even as part of a longer text. A group above 0 makes the line a question, whose answers are
    /// the select rows of the same GROUP.
    /// </summary>
    static VNStoryData Line(int index, int branch = 0, int group = 0) =>
        new()
        {
            INDEX = index,
            SCRIPT = new()
            {
                BRANCH = branch,
                TEXT = new() { ENGLISH = $"<{index}>" },
            },
            SELECT = new() { GROUP = group },
        };

    static UIReceiveVoiceCall Open(Rig game) =>
        game.Open<UIReceiveVoiceCall>(Constants.kPREFAB_UI_PHONE_RECEIVE_VOICE_CALL);

    [Theory]
    [InlineData("2", "1 3 4 10")]
    [InlineData("5 7", "1 6 8 10")]
    public void A_call_speaks_the_chosen_branch_alone_and_never_the_answer(string answers, string spoken)
    {
        using var game = Rig.SignedIn();
        List<VNStoryData> lines =
        [
            Line(1, group: 1),
            Line(2, 1),
            Line(3, 1),
            Line(4, 1),
            Line(5, 2),
            Line(6, 2, group: 2),
            Line(7, 3),
            Line(8, 3),
            Line(9, 4),
            Line(10),
        ];
        Open(game)
            .Play(
                kCHARACTER.Leo,
                lines,
                [
                    new() { GROUP = 1, BUTTON_INDEX = 2 },
                    new() { GROUP = 1, BUTTON_INDEX = 5 },
                    new() { GROUP = 2, BUTTON_INDEX = 7 },
                ]
            );

        var (picks, heard) = (new Queue<string>(answers.Split(' ')), new List<int>());
        game.Until(() =>
        {
            // The answer buttons carry the same texts as the lines, so nothing is recorded while
            // they are up. Otherwise <2> on a button would count as spoken.
            if (game.Shows<UIVoiceCallSelectSlot>())
                game.TapText($"<{picks.Dequeue()}>");
            else
                heard.AddRange(lines.Select(line => line.INDEX).Where(index => game.Shows($"<{index}>")));
            return !IsOn;
        });
        // A line stays up over several checks, and Distinct keeps just its first sighting, in
        // order.
        Assert.Equal(spoken, string.Join(' ', heard.Distinct()));
    }

    [Fact]
    public void A_question_without_answers_waits_until_it_is_skipped()
    {
        using var game = Rig.SignedIn();
        Open(game).Play(kCHARACTER.Leo, [Line(1, group: 1), Line(2)], []);
        game.Play(5);
        Assert.True(game.Shows("<1>"));
        game.Tap("ButtonSkipLine");
        Assert.True(game.Shows("<2>"));
    }

    [Fact]
    public void An_answer_taken_during_a_pause_waits_for_the_resume_and_a_skip_is_not_offered_while_answers_wait()
    {
        using var game = Rig.SignedIn();
        Open(game)
            .Play(
                kCHARACTER.Leo,
                [Line(1, group: 1), Line(2), Line(3), Line(4)],
                [new() { GROUP = 1, BUTTON_INDEX = 2 }]
            );
        game.Until(game.Shows<UIVoiceCallSelectSlot>);
        Assert.False(game.CanTap("ButtonSkipLine"));

        game.Tap("ButtonPause");
        game.TapText("<2>");
        game.Play(5);
        Assert.True(game.Shows("<3>") && !game.Shows("<4>") && !game.CanTap("ButtonSkipLine"));

        game.Tap("ButtonResume");
        Assert.True(game.CanTap("ButtonSkipLine"));
        game.Until(() => game.Shows("<4>"));
    }

    [Theory]
    [InlineData(VoiceCallTableData.kTYPE.Missed)]
    [InlineData(VoiceCallTableData.kTYPE.Loot)]
    public void A_call_without_lines_ends_at_once_on_the_screen_it_came_from(VoiceCallTableData.kTYPE type)
    {
        using var game = Rig.InLobby();
        // Row 101 is changed in place, so it keeps its other values while 999 stands for a call
        // without lines.
        var row = TableManager.Instance.GetVoiceCallData(101)!;
        (row.INDEX, row.TYPE) = (999, type);
        // With the layers hidden beforehand, the lobby can only show at the end if the ended call
        // brought it back.
        GameManager.Instance.HideAll<TarnLayer>();
        UIPhoneCall.Open()!.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, row);
        game.Tap("ButtonAccept");
        Assert.False(IsOn);
        Assert.True(game.Shows<UILobby>());
    }

    /// <summary>
    /// With 304 as the original of 306, recording both gives one row, and recording 306 alone still
    /// gives one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 304, 306 }, 1, false)]
    [InlineData(new[] { 306 }, 1, false)]
    [InlineData(new[] { 101, 301, 303 }, 2, true)]
    public void The_log_lists_a_copy_only_without_its_original(int[] recorded, int rows, bool hasMissed)
    {
        using var game = Rig.SignedIn();
        // No call of the game is a copy any more, so one is made here.
        TableManager.Instance.GetVoiceCallData(306)!.COPY_INDEX = 304;
        DataManager.Instance.UserData.RECORD_CALL.AddRange(recorded);
        game.Open<UIRecordCallLog>(Constants.kPREFAB_UI_RECORD_CALL_LOG);
        game.Tap<UIPhoneCallTab>(tab => tab.GetCharacter() == kCHARACTER.Sol);
        Assert.Equal((rows, hasMissed), (game.All<UIRecordCallLogSlot>().Count, game.Shows(Texts.CallMissed)));
    }
}
