/*
 * Sends the requests for draws, characters, costumes, calls and achievements. Most need only the
 * player's changes merged and go through Send or SendWithToast. Where the caller wants the prize
 * itself, Draw reads the reply first, lets the method turn it into a callback, and then passes the
 * same reply on to be merged. Achievement requests are sent only while the achievement is current.
 */
using System.Text.Json.Nodes;
using static Dovecrest.AchievementTableData;
using static Dovecrest.Constants;

namespace Dovecrest;

// Draws, characters, costumes, calls and achievements.
public sealed partial class NetworkManager
{
    /// <param name="callback">Gets the reward and the bonus.</param>
    public void ReqRurodeviLootBox(LootBoxTableData.kTYPE type, Action<ItemData?, ItemData?> callback) =>
        Draw(
            kAPI_NAME_RURODEVI,
            Request(type == LootBoxTableData.kTYPE.Free ? kAPI_TYPE_RURODEVI_FREE_LOOT : kAPI_TYPE_RURODEVI_PAY_LOOT),
            reply =>
                ThenCheck(
                    () => callback(ReadItem(reply["REWARD"]), ReadItem(reply["BONUS"])),
                    kINDEX.Wish,
                    kINDEX.S3_Wish
                )
        );

    public void ReqCollectBonusRadu(Action? callback) =>
        SendWithToast(kAPI_NAME_RURODEVI, Request(kAPI_TYPE_RURODEVI_BONUS), callback);

    public void ReqRandomCharacter(Action? callback) =>
        SendWithToast(kAPI_NAME_CHARACTER, Request(kAPI_TYPE_CHARACTER_RANDOM), callback);

    public void ReqDecideCharacter(int character, Action? callback) =>
        SendWithToast(kAPI_NAME_CHARACTER, Request(kAPI_TYPE_CHARACTER_DECIDE, ("CHARACTER_ID", character)), callback);

    public void ReqChangeCostume(int character, int costumeItemCode, Action? callback) =>
        Send(
            kAPI_NAME_COSTUME,
            Request(kAPI_TYPE_COSTUME_EQUIP, ("CHARACTER_ID", character), ("ITEM_CODE", costumeItemCode)),
            callback
        );

    /// <summary>
    /// The action is built even when REWARD holds no index, so the player's changes are still
    /// merged and the caller gets null.
    /// </summary>
    public void ReqVoiceCall(int character, int itemCode, Action<VoiceCallTableData?> callback) =>
        Draw(
            kAPI_NAME_PHONE_CALL,
            Request(kAPI_TYPE_PHONE_CALL_VOICE_LOOT, ("CHARACTER_ID", character), ("ITEM_CODE", itemCode)),
            reply => () => callback(reply["REWARD"].AsInt() is { } index ? Tables.GetVoiceCallData(index) : null)
        );

    /// <param name="callback">Gets the index of the video call, as text.</param>
    public void ReqBuyVideoCall(int character, Action<string> callback) =>
        Draw(
            kAPI_NAME_PHONE_CALL,
            Request(kAPI_TYPE_PHONE_CALL_VIDEO_LOOT, ("CHARACTER_ID", character)),
            reply => reply["REWARD"] is { } index ? () => callback(index.ToString()) : null
        );

    /// <summary>
    /// Names no prize to the caller, so it uses Send and not Draw.
    /// </summary>
    public void ReqDLCVoiceCall(int callIndex, Action? callback) =>
        Send(kAPI_NAME_PHONE_CALL, Request(kAPI_TYPE_PHONE_CALL_DLC_VOICE, ("CALL_INDEX", callIndex)), callback);

    public void ReqCompleteAchievement(AchievementTableData row, Action? callback)
    {
        // For an achievement that is not current nothing is sent and the callback does not run,
        // unlike in ReqProgressAchievement.
        if (Data.IsCurrentlyAchievement(row.INDEX))
            SendWithToast(
                kAPI_NAME_ACHIEVEMENT,
                Request(kAPI_TYPE_ACHIEVEMENT_REWARD, ("ACHIEVEMENT_INDEX", row.INDEX)),
                callback
            );
    }

    public void ReqCollectAchievementSeasonReward(int season, Action? callback) =>
        SendWithToast(
            kAPI_NAME_ACHIEVEMENT,
            Request(kAPI_TYPE_ACHIEVEMENT_SEASON_REWARD, ("SEASON", season)),
            callback
        );

    /// <summary>
    /// The callback runs at once if the achievement is not current, so callers can chain on it
    /// without checking first.
    /// </summary>
    public void ReqProgressAchievement(kINDEX index, int key, Action? callback = null)
    {
        if (Data.IsCurrentlyAchievement(index))
            Send(
                kAPI_NAME_ACHIEVEMENT,
                Request(kAPI_TYPE_ACHIEVEMENT_PROGRESS, ("ACHIEVEMENT_INDEX", index), ("ACHIEVEMENT_KEY", key)),
                ThenCheck(null, index) + callback
            );
        else
            callback?.Invoke();
    }

    /// <summary>Counts a screen towards the achievement for visiting them all.</summary>
    public void ReqProgressAchievement(kACHIEVEMENT_UI screen, Action? callback = null) =>
        ReqProgressAchievement(kINDEX.TouchAllUI, (int)screen, callback);

    /// <summary>A request whose reply names a prize beside the player's changes.</summary>
    /// <param name="handOver">Gives what to do after the merge, or null to drop the reply.</param>
    void Draw(string function, Dictionary<string, string> request, Func<JsonObject, Action?> handOver) =>
        RequestAPI(
            function,
            request,
            (result, isError) =>
            {
                // The prize is taken from the reply before the merge, but handed over after it, so
                // the caller already sees the updated player. An error, an unreadable reply or a
                // null from handOver ends here, with no merge and no callback. The toast is off
                // because the caller receives the prize.
                if (!isError && ReplyDoor.Read(result) is { } reply && handOver(reply) is { } callback)
                    ResUpdateUserData(result, isError, showObtainToast: false, callback);
            }
        );

    /// <summary>
    /// Anything but an object gives null, which is how a draw without a bonus reaches the caller. A
    /// missing field counts as 0: an item with only ITEM_CODE 12 becomes 12 with quantity 0.
    /// </summary>
    static ItemData? ReadItem(JsonNode? node) =>
        node is JsonObject item ? new(item["ITEM_CODE"].AsInt() ?? 0, item["QTY"].AsInt() ?? 0) : null;
}
