using System.Text.Json.Nodes;

namespace Dovecrest;

// The only writer of the player's state. Sections that the server keys by id are merged entry by entry and
// taken out of the reply; whatever remains is written over the record as it is.
public sealed partial class DataManager
{
    // What a merge does beyond the records waits until the whole reply has been taken in.
    readonly List<Action> m_Effects = [];

    /// <summary>The full load after a sign-in. A reply that does not fit keeps the player as they were.</summary>
    public bool SetUserData(JsonObject reply, kLOGIN_TYPE loginType)
    {
        var before = UserData;
        UserData = new();
        if (!TryMerge(reply, isInit: true, isShowToast: false))
        {
            UserData = before;
            m_Effects.Clear();
            return false;
        }
        IAPManager.Instance.Clear();
        IsUserLoaded = true;
        RunEffects();
        SettingData.LOGIN_TYPE = loginType;
        SaveSettingData();
        return true;
    }

    /// <summary>Merges a reply that holds only what changed, all of it or, when any of it does not fit, none.</summary>
    /// <param name="prepare">Changes the records before the reply is merged, and only if it is.</param>
    public bool UpdateUserData(JsonObject reply, bool isShowToast, Action<UserData>? prepare = null)
    {
        // A rehearsal on a copy, since screens hold on to the records themselves.
        var live = UserData;
        bool fits;
        try
        {
            UserData = prepare == null ? Rehearsal(live, reply) : Json.Copy(live);
            prepare?.Invoke(UserData);
            fits = TryMerge((JsonObject)reply.DeepClone(), isInit: false, isShowToast);
        }
        finally
        {
            UserData = live;
            m_Effects.Clear();
        }
        if (!fits)
            return false;

        prepare?.Invoke(UserData);
        if (!TryMerge(reply, isInit: false, isShowToast))
        {
            Log.Error("A reply that fitted a copy of the player did not fit the player.");
            m_Effects.Clear();
            return false;
        }
        RunEffects();
        return true;
    }

    /// <returns>False when the server's record was not stored.</returns>
    public bool SetServerData(string json)
    {
        if (ReplyDoor.Read(json) is not { } reply)
            return false;
        var platform = reply.Take("AOS");
        var server = new ServerData();
        return TryRead(() =>
        {
            Json.Overwrite(reply, server);
            ParseToVersionData(server, platform);
            ServerData = server;
        });
    }

    /// <summary>Takes the time from a synchronisation.</summary>
    public bool ParseToServerData(string json)
    {
        if (ReplyDoor.Read(json) is not { } reply)
            return false;
        if (!IsUserLoaded)
            return true;
        var server = Json.Parse<ServerData>(Json.Write(ServerData));
        return TryRead(() =>
        {
            Json.Overwrite(reply, server);
            ServerData = server;
        });
    }

    static void ParseToVersionData(ServerData server, JsonNode? node)
    {
        if (node is not JsonObject platform)
            return;

        var versions = (platform.Take("VERSION") as JsonArray ?? []).OfType<JsonObject>();
        if (versions.FirstOrDefault(version => version["CLIENT_VERSION"].AsInt() == Constants.kVERSION) is { } own)
            Json.Overwrite(own, server.VERSION = new());

        // What stands beside the list holds for every client version.
        Json.Overwrite(platform, server.VERSION);
    }

    bool TryMerge(JsonObject reply, bool isInit, bool isShowToast) => TryRead(() => Merge(reply, isInit, isShowToast));

    /// <summary>Anything that a reply of the wrong shape makes a record throw counts as not fitting.</summary>
    static bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            RepeatedFailures.Report($"The server's reply does not fit the player's records: {error.Message}");
            return false;
        }
    }

    void Later(Action effect) => m_Effects.Add(effect);

    void RunEffects()
    {
        var effects = m_Effects.ToArray();
        m_Effects.Clear();
        foreach (var effect in effects)
            effect();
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
        var purchases = reply.Take("PURCHASE");
        // The store's own records, which a reply that does not fit must leave alone.
        Later(() => PraseToPurchase(purchases));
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

    /// <summary>
    /// A copy of the player to merge the reply into first. Only the sections that the reply names are copied: a merge
    /// only reads the others, so they are shared.
    /// </summary>
    static UserData Rehearsal(UserData live, JsonObject reply)
    {
        var copy = live.ShallowCopy();
        foreach (var field in Json.Options.GetTypeInfo(typeof(UserData)).Properties)
            if (!field.PropertyType.IsValueType && field.PropertyType != typeof(string) && Names(reply, field.Name))
                field.Set!(copy, Json.Copy(field.Get!(live)!, field.PropertyType));
        return copy;
    }

    /// <summary>Whether the reply's merge writes that section: by its name, or by another that stands for it.</summary>
    static bool Names(JsonObject reply, string section) =>
        reply.ContainsKey(section)
        || s_WrittenUnderOtherNames.Any(other => reply.ContainsKey(other.Key) && other.Value.Contains(section));

    // Every section that a member of a reply writes, when the member has another name. The rehearsal copies only what
    // the reply names, so a section missing here would be changed on the live player by a reply that does not fit.
    static readonly Dictionary<string, string[]> s_WrittenUnderOtherNames = new()
    {
        ["ACHIEVEMENT_REWARD"] = [nameof(UserData.ACHIEVEMENT_SEASON_REWARD)],
        ["WHOLE"] =
        [
            nameof(UserData.MAIL),
            nameof(UserData.STORY),
            nameof(UserData.STORY_FATE),
            nameof(UserData.STORY_DESTINY),
            nameof(UserData.STORY_DLC),
        ],
    };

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
