/*
 * Builds the story, route and chapter requests and hands them to Send or SendWithToast, which
 * merge the server's reply into the player's records. A callback passed along with a request runs
 * only after that merge succeeds, so it can read the new state. Where the records show there is
 * nothing to ask, as for a story already entered, the callback runs at once, before the method
 * returns. What the player chose and earned during play is read from StoryManager when the request
 * is built.
 */
using System.Text.Json.Nodes;
using static Dovecrest.AchievementTableData;
using static Dovecrest.Constants;

namespace Dovecrest;

public sealed partial class NetworkManager
{
    public void ReqEnterStory(StoryTableData row, Action? callback)
    {
        if (Data.IsEnterStory(row))
            callback?.Invoke();
        else
            Send(kAPI_NAME_STORY, StoryRequest(kAPI_TYPE_STORY_ENTER, row), callback);
    }

    /// <param name="nonsenseFile">The game-over story that was played in its place, if any.</param>
    public void ReqClearStory(StoryTableData row, bool missed, string? nonsenseFile, Action? callback) =>
        Send(
            kAPI_NAME_STORY,
            Request(
                kAPI_TYPE_STORY_COMPLETE,
                ("STORY_TYPE", row.STORY_TYPE),
                ("DIRECTION_FILE", row.DIRECTION_FILE),
                ("MISSED", missed ? 1 : 0),
                ("DLC_INDEX", row.DLC_INDEX),
                ("NONSENSE", nonsenseFile == "" ? null : nonsenseFile),
                ("FAVOR", GetEarnedFavor()),
                ("SELECT", GetTakenChoices())
            ),
            ThenCheck(
                callback,
                kINDEX.ClearSeason2HappyEnding,
                kINDEX.ClearSeason2NormalEnding,
                kINDEX.ClearSeason2DarkEnding
            )
        );

    public void ReqGameOver(StoryTableData row, Action? callback)
    {
        // Coincidence takes its ending from the player's record, the other types from the row.
        // Held as Enum, it is sent by AddAPINode as a number.
        Enum ending = row.STORY_TYPE == kSTORY_TYPE.Coincidence ? Data.UserStoryData.ENDING : row.IF.TYPE;
        // Combined callbacks run in the order they are added: ForgetAfterEndingPopup, the
        // caller's, then the achievement check. A null callback just drops out.
        Send(
            kAPI_NAME_STORY,
            StoryRequest(kAPI_TYPE_STORY_NONSENSE, row, ("ENDING_INDEX", ending), ("SELECT", GetTakenChoices())),
            ForgetAfterEndingPopup + ThenCheck(callback, kINDEX.ClearAllEaterStory, kINDEX.ClearAllZuvuvodStory)
        );
    }

    public void ReqPurchaseStory(StoryTableData row, Action? callback) =>
        Send(kAPI_NAME_STORY, StoryRequest(kAPI_TYPE_STORY_PAY, row), callback);

    /// <summary>Buys every story that opens within a day from now.</summary>
    public void ReqPurchaseStory24Hour(kSTORY_TYPE type, kCHARACTER character, int dlcIndex, Action? callback)
    {
        // Read once, so that hour and minute belong to the same moment. Two reads around 10:59 and
        // 11:00 could send 10:00.
        var now = GetCurrentDateTime();
        Send(
            kAPI_NAME_STORY,
            Request(
                kAPI_TYPE_STORY_PAY_24_HOURS,
                ("STORY_TYPE", type),
                ("CHARACTER_ID", character),
                ("HOUR", now.Hour),
                ("MIN", now.Minute),
                ("DAY", Data.GetPlayableDay(type, character, dlcIndex)),
                ("DLC_INDEX", dlcIndex)
            ),
            callback
        );
    }

    public void ReqObtainAlbum(string storyFile)
    {
        // A story without an album picture sends nothing.
        if (Tables.GetAlbumData(storyFile) is { } album)
            Send(kAPI_NAME_STORY, Request(kAPI_TYPE_STORY_ILLUST, ("ILLUST_INDEX", album.INDEX)), null);
    }

    /// <summary>Begins a route. A character who is already chosen stays chosen.</summary>
    public void ReqChooseRoot(kSTORY_TYPE type, kCHARACTER character, Action? callback)
    {
        if (Data.UserData.GetStory(type) is not { } route)
            return;

        // Coincidence is sent whatever the record holds. Another type needs a character given and
        // none chosen yet: with None passed in, or a character already on the route, only the
        // callback runs.
        if (type == kSTORY_TYPE.Coincidence || (character != kCHARACTER.None && route.CHARACTER == kCHARACTER.None))
            Send(
                kAPI_NAME_STORY,
                Request(kAPI_TYPE_STORY_CHOOSE_ROOT, ("STORY_TYPE", type), ("CHARACTER_ID", character)),
                callback
            );
        else
            callback?.Invoke();
    }

    public void ReqPurchaseAfterEnding(AfterEndingTableData row, Action? callback) =>
        Send(
            kAPI_NAME_STORY,
            Request(kAPI_TYPE_STORY_PAY_AFTER_ENDING, ("DIRECTION_FILE", row.DIRECTION_FILE)),
            callback
        );

    public void ReqPurchaseDLC(DLCTableData row, Action? callback)
    {
        // A chapter already owned is neither paid for nor reported again. For a new one the event
        // follows the caller's callback, after the merge.
        if (Data.IsPurchasedDLC(row.INDEX))
            callback?.Invoke();
        else
            SendWithToast(
                kAPI_NAME_STORY,
                Request(kAPI_TYPE_STORY_PAY_DLC, ("DLC_INDEX", row.INDEX)),
                callback + (() => AppEventManager.Instance.PurchaseDLC(row.INDEX))
            );
    }

    public void ReqResetDLC(int dlcIndex, Action? callback) =>
        Send(kAPI_NAME_STORY, Request(kAPI_TYPE_STORY_RESET_DLC, ("DLC_INDEX", dlcIndex)), callback);

    /// <summary>
    /// The extra keys must not repeat these three or the default ones, because AddAPINode uses
    /// Dictionary.Add, which throws on a duplicate.
    /// </summary>
    Dictionary<string, string> StoryRequest(
        string apiType,
        StoryTableData row,
        params ReadOnlySpan<(string, object?)> keys
    ) =>
        Request(
            apiType,
            [
                ("STORY_TYPE", row.STORY_TYPE),
                ("DIRECTION_FILE", row.DIRECTION_FILE),
                ("DLC_INDEX", row.DLC_INDEX),
                .. keys,
            ]
        );

    /// <summary>
    /// Rewards (3, 5) and (4, 0) give {"3":5}. No rewards give null, which leaves the key out of
    /// the request, while rewards that are all zero give {}.
    /// </summary>
    static string? GetEarnedFavor() =>
        StoryManager.Instance.GetSelectRewards() is { Count: > 0 } rewards
            ? ToJsonObject(
                rewards.Where(reward => reward.VALUE != 0).Select(reward => (reward.CODE, (JsonNode)reward.VALUE))
            )
            : null;

    /// <summary>
    /// The choices are the keys and the zeros only fill the values: 2 and 5 give {"2":0,"5":0}.
    /// </summary>
    static string? GetTakenChoices() =>
        StoryManager.Instance.GetSelectIndexs() is { Count: > 0 } indexes
            ? ToJsonObject(indexes.Select(index => (index, (JsonNode)0)))
            : null;
}
