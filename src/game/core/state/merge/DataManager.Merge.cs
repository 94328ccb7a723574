using System.Text.Json.Nodes;

namespace Dovecrest;

// The only writer of the player's state. Sections that the server keys by id are merged entry by entry and
// taken out of the reply; whatever remains is written over the record as it is.
public sealed partial class DataManager
{
    /// <summary>The full load after a sign-in.</summary>
    public void SetUserData(JsonObject reply, kLOGIN_TYPE loginType)
    {
        IAPManager.Instance.Clear();
        UserData = new();
        Merge(reply, isInit: true, isShowToast: false);
        IsUserLoaded = true;
        SettingData.LOGIN_TYPE = loginType;
        SaveSettingData();
    }

    /// <summary>Merges a reply that holds only what changed.</summary>
    public void UpdateUserData(JsonObject reply, bool isShowToast) => Merge(reply, isInit: false, isShowToast);

    public void SetServerData(string json)
    {
        var reply = JsonNode.Parse(json)!.AsObject();
        var platform = reply.Take("AOS");
        ServerData = new();
        Json.Overwrite(reply, ServerData);
        ParseToVersionData(platform);
    }

    /// <summary>Takes the time from a synchronisation.</summary>
    public void ParseToServerData(string json)
    {
        if (IsUserLoaded)
            Json.Overwrite(JsonNode.Parse(json)!.AsObject(), ServerData);
    }

    void ParseToVersionData(JsonNode? node)
    {
        if (node is not JsonObject platform)
            return;

        var versions = (platform.Take("VERSION") as JsonArray ?? []).OfType<JsonObject>();
        if (versions.FirstOrDefault(version => version["CLIENT_VERSION"].AsInt() == Constants.kVERSION) is { } own)
            Json.Overwrite(own, ServerData.VERSION = new());

        // What stands beside the list holds for every client version.
        Json.Overwrite(platform, ServerData.VERSION);
    }

    void Merge(JsonObject reply, bool isInit, bool isShowToast)
    {
        var (hasFate, hasDestiny) = (reply.ContainsKey("STORY_FATE"), reply.ContainsKey("STORY_DESTINY"));

        if (reply.Take("WHOLE") != null)
            ForgetWhatCanGoAway();

        ParseToAchievement(reply.Take("ACHIEVEMENT"));
        ParseToAchievementReward(reply.Take("ACHIEVEMENT_REWARD"));
        ParseToAfterEnding(reply.Take("AFTER_ENDING"));
        ParseToCoupon(reply.Take("COUPON"));
        ParseToDLC(reply.Take("DLC"));
        ParseToMail(reply.Take("MAIL"));
        ParseToStorage(reply.Take("STORAGE"));
        ParseToStory(UserData.STORY, reply.Take("STORY"), hasKey: false);
        ParseToStory(UserData.STORY_FATE, reply.Take("STORY_FATE"), hasFate);
        ParseToStory(UserData.STORY_DESTINY, reply.Take("STORY_DESTINY"), hasDestiny);
        ParseToDlcStory(reply.Take("STORY_DLC"));
        // Before the characters, who may only wear what is owned.
        ParseToItem(reply.Take("ITEM"), isInit, isShowToast);
        ParseToLog(reply.Take("LOG"));
        ParseToCharacter(reply.Take("CHARACTER"));
        ParseToAlbum(reply.Take("ALBUM"), isInit);
        PraseToPurchase(reply.Take("PURCHASE"));
        ParseToRecordCall(reply.Take("RECORD_CALL"));
        ParseToRecordStory(reply.Take("RECORD_STORY"));
        ParseToGameOver(reply.Take("GAME_OVER"));
        Json.Overwrite(reply, UserData);
    }

    void ParseToAchievementReward(JsonNode? node) => ParseToIndex(UserData.ACHIEVEMENT_SEASON_REWARD, node);

    void ParseToCoupon(JsonNode? node) => ParseToString(UserData.COUPON, node);

    void ParseToDLC(JsonNode? node) => ParseToIndex(UserData.DLC, node);

    void ParseToRecordCall(JsonNode? node) => ParseToIndex(UserData.RECORD_CALL, node);

    void ParseToGameOver(JsonNode? node) => ParseToIndex(UserData.GAME_OVER, node);

    void ForgetWhatCanGoAway()
    {
        UserData.MAIL.Clear();
        UserData.STORY.Clear();
        UserData.STORY_FATE.Clear();
        UserData.STORY_DESTINY.Clear();
        UserData.STORY_DLC.ForEach(chapter => chapter.STORY.Clear());
    }

    static void ParseToIndex(List<int> set, JsonNode? node)
    {
        foreach (var (key, _) in node.IntMembers())
            if (!set.Contains(key))
                set.Add(key);
    }

    static void ParseToString(List<string> set, JsonNode? node)
    {
        foreach (var (key, _) in node.Members())
            if (key != "" && !set.Contains(key))
                set.Add(key);
    }

    void ParseToLog(JsonNode? node)
    {
        if (node is JsonObject)
            UserData.LOG = [.. node.IntMembers().Select(member => member.Key)];
    }
}
