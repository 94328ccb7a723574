/*
 * Decides what follows the end of a story: FinishStory sorts by what was played, FinishRow by how
 * it ended, and a first clear goes through the server before ResonseClearStory chooses the next
 * step. That step is the next prologue, a call, or a fade back to the screens beneath.
 * ShowDisposeFade(Action) stops the play at once, then clears the stage within the fade before its
 * callback opens anything. Entering another row or ringing a video call goes without that fade.
 */
using static Dovecrest.DataManager;
using If = Dovecrest.IfData.kTYPE;
using kESCAPE = TarnGame.VisualNovel.VNStoryData.kESCAPE;

namespace Dovecrest;

// What follows the last line. A request that fails changes nothing, so the next tap sends it again.
public sealed partial class StoryManager
{
    /// <param name="mode"><c>None</c> when the player asked to leave, rather than tapped past the last line.</param>
    public override void FinishStory(kESCAPE escape, kSTORY_MODE mode)
    {
        // Tested first: an after-ending has no story row, so the next branch would claim it and
        // its voice call would be lost.
        if (m_CurrentAfterEndingData is { } afterEnding)
        {
            m_CurrentAfterEndingData = null;
            ShowVoiceCall(afterEnding.VOICE_CALL);
        }
        else if (m_IsReplay || m_CurrentStoryData is not { } row)
        {
            m_CurrentSubStoryDirectionData = null;
            ShowDisposeFade();
        }
        else if (mode != kSTORY_MODE.Chat)
            FinishRow(row, escape);
    }

    static void NotifyWaitingScreens(bool isReset)
    {
        Layers.Notify<UITimeLineChatting>(
            isReset ? UITimeLineChatting.kNOTIFY.Reset : UITimeLineChatting.kNOTIFY.Refresh
        );
        Layers.Notify<UICrossroads>(isReset ? UICrossroads.kNOTIFY.Reset : UICrossroads.kNOTIFY.Refresh);
    }

    static UIPhoneCall? Ring()
    {
        NotifyWaitingScreens(isReset: true);
        return UIPhoneCall.Open();
    }

    /// <summary>
    /// A null type, as after a sub-story, falls to the last arm. Null tells ShowDisposeFade to
    /// bring back the screen beneath instead.
    /// </summary>
    static TarnLayer? AddEnding(If? type) =>
        type switch
        {
            If.HiDark or If.LeoDark or If.SolDark or If.ShaShaBad => Layers.AddLayer<UIDarkEnding>(
                Constants.kPREFAB_UI_ENDING_DARK
            ),
            If.HiNormal or If.LeoNormal or If.SolNormal => Layers.AddLayer<UINormalEnding>(
                Constants.kPREFAB_UI_ENDING_NORMAL
            ),
            If.HiHappy or If.LeoHappy or If.SolHappy or If.ShaShaHappy => Layers.AddLayer<UIHappyEnding>(
                Constants.kPREFAB_UI_ENDING_HAPPY
            ),
            _ => null,
        };

    /// <summary>
    /// Only an end with escape None can clear a row. A DLC prologue that is already cleared skips
    /// the request but still takes the path after a clear, so the next prologue can follow it.
    /// </summary>
    void FinishRow(StoryTableData row, kESCAPE escape)
    {
        if (escape == kESCAPE.GameOver)
            NetworkManager.Instance.ReqGameOver(row, ShowGameOver);
        else if (escape == kESCAPE.None && !Player.IsClearStory(row))
            RequestClear(row);
        else if (escape == kESCAPE.None && row is { IS_PROLOGUE: true, DLC_INDEX: not Constants.kNONE_DLC })
            ResonseClearStory(row);
        else
            ShowDisposeFade();
    }

    void RequestClear(StoryTableData row)
    {
        // If the row's ENDING gives a game over for the player's ending and a matching row is
        // found, its file goes with the request, and that row is entered on success instead of the
        // usual sequel.
        var gameOver = row.ENDING.IsGameOver(Player.UserStoryData.ENDING)
            ? Tables.GetGameOverData(row.STORY_TYPE, row.DIRECTION_FILE, row.CHARACTER, row.DLC_INDEX)
            : null;
        var isMissed = !row.IS_PROLOGUE && m_CurrentStoryState != kSTORY_STATE.EntryIsPossible;
        NetworkManager.Instance.ReqClearStory(
            row,
            isMissed,
            gameOver?.DIRECTION_FILE,
            gameOver == null ? () => ResonseClearStory(row) : () => EnterGameOver(gameOver)
        );
    }

    void EnterGameOver(StoryTableData row) => Enter(row, kSTORY_STATE.ClearMissed);

    void ResonseClearStory(StoryTableData row)
    {
        // The order matters: a missed clear without a purchase gets only the fade, a following
        // prologue starts instead of any call, and a video call takes precedence over a voice
        // call.
        if (!Player.IsPurchaseStory(row) && Player.IsMissedClearStory(row))
            ShowDisposeFade();
        else if (Tables.GetNextStoryData(row) is { IS_PROLOGUE: true } next)
            Enter(next, Player.GetStoryState(next));
        else if (row.VIDEO_CALL == "")
            ShowVoiceCall(row.VOICE_CALL);
        else
        {
            LeaveScreen();
            Ring()?.UpdateReceiveUI(UIPhoneCall.kTYPE.Video, row.VIDEO_CALL);
        }
    }

    /// <summary>Fades back, and rings if the player holds that call.</summary>
    void ShowVoiceCall(int index)
    {
        if (index != 0 && Player.HasVoiceCall(index) && Tables.GetVoiceCallData(index) is { } call)
            ShowDisposeFade(() => Ring()?.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, call));
        else
            ShowDisposeFade();
    }

    void ShowGameOver() =>
        ShowDisposeFade(() =>
        {
            // A screen that closes may open another, so none is closed twice.
            HashSet<Type> closed = [];
            // With screens of types X, Y, X over the lobby, the loop closes the upper X and Y,
            // then stops at the lower X.
            while (Layers.GetTopLayer() is { } top and not UILobby && closed.Add(top.GetType()))
                Layers.DestroyTopLayer();
            Layers.AddLayer<UIGameOver>(Constants.kPREFAB_UI_ENDING_GAME_OVER);
        });

    void ShowDisposeFade()
    {
        // Read before the fade, so the callback works with the row that ended even if the field
        // changes meanwhile.
        var row = m_CurrentStoryData;
        ShowDisposeFade(() =>
        {
            // TakeScreen hid the layers when the story began, so without an ending screen the top
            // one must be shown again.
            if (AddEnding(row?.IF.TYPE) == null)
                Layers.ShowTopLayer();
            NotifyWaitingScreens(isReset: row != null && (row.IsGameOver() || row.IF.CHECK));
        });
    }

    void ShowDisposeFade(Action callback)
    {
        Sfx.Play(kSOUND_EFFECT.ExitUI);
        StopPlay();
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            LeaveScreen();
            SoundManager.Instance.Stop(kAUDIO.BGM);
            Sfx.Music(kSOUND_BGM.lobby);
            callback();
        });
    }
}
