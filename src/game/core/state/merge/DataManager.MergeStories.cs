/*
 * Merges story progress: the routes, DLC chapters, after-endings, save slots and the replay
 * record. ParseToRoute is the shared core, which merges results and favor entry by entry and then
 * writes the remaining fields over the route. ParseToStory wraps it for the main routes and save
 * slots, adding the clearing and the character lookup, while DLC chapters call it directly. What a
 * null does differs between sections, so check the method concerned before relying on it.
 */
using System.Text.Json.Nodes;

namespace Dovecrest;

public sealed partial class DataManager
{
    /// <param name="hasKey">The reply names the route, so that null means "cleared" and not "unchanged".</param>
    static void ParseToStory(UserStoryData data, JsonNode? node, bool hasKey)
    {
        // Take returns null both for a missing member and for an explicit null, so the caller
        // passes hasKey to tell them apart.
        if (node is null && hasKey)
            data.Clear();
        if (node is not JsonObject route)
            return;

        ParseToRoute(data, route);

        // A Fate record may come without its character, whom its stories give away.
        if (data is { CHARACTER: kCHARACTER.None, STORY_RESULT: [var first, ..] })
        {
            // Runs after the route is merged, so a character sent by the server wins. FIRST_DT is
            // filled from DAY_DT only when a character was found and no first date is set.
            data.CHARACTER = Tables.GetStoryCharacter(first.DIRECTION_FILE);
            if (data.CHARACTER != kCHARACTER.None && data.FIRST_DT == 0)
                data.FIRST_DT = data.DAY_DT;
        }
    }

    static void ParseToRoute(UserStoryData data, JsonObject route)
    {
        // Arguments are evaluated left to right, so ContainsKey must stand before Take, which
        // removes the key.
        ParseToStoryResult(data, route.ContainsKey("STORY_RESULT"), route.Take("STORY_RESULT"));
        ParseToFavor(data, route.ContainsKey("FAVOR"), route.Take("FAVOR"));
        Json.Overwrite(route, data);
    }

    static void ParseToStoryResult(UserStoryData data, bool hasKey, JsonNode? node)
    {
        if (node is null && hasKey)
            data.STORY_RESULT.Clear();

        foreach (var (file, value) in node.Members())
        {
            // With {"a": null, "b": {…}}, the result of a is removed and b is merged; results not
            // named stay.
            if (value is null)
                data.STORY_RESULT.RemoveAll(result => result.DIRECTION_FILE == file);
            else if (value is JsonObject result)
                ParseToResult(data.STORY_RESULT, file, result);
        }
    }

    static void ParseToResult(List<UserStoryResultData> results, string file, JsonObject value)
    {
        var result = results.FindOrAdd(result => result.DIRECTION_FILE == file, () => new() { DIRECTION_FILE = file });
        // A set: a choice that a later reply repeats must not earn its affection twice.
        ParseToIndex(result.SELECT, value.Take("SELECT"));
        Json.Overwrite(value, result);
    }

    static void ParseToFavor(UserStoryData data, bool hasKey, JsonNode? node)
    {
        if (node is null && hasKey)
            data.FAVOR.Clear();

        // Points are totals: 10 followed by a reply of 15 leaves 15, not 25.
        foreach (var (character, points) in node.Quantities())
            data.FAVOR.FindOrAdd(favor => favor.ITEM_CODE == character, () => new(character, 0)).QTY = points;
    }

    void ParseToDlcStory(JsonNode? node)
    {
        foreach (var (index, value) in node.IntRecords())
        {
            var dlc = UserData.STORY_DLC.FindOrAdd(dlc => dlc.DLC_INDEX == index, () => new() { DLC_INDEX = index });
            // Unlike the main routes, a chapter whose STORY is null keeps its progress.
            if (value.Take("STORY") is JsonObject route)
                ParseToRoute(dlc.STORY, route);
            Json.Overwrite(value, dlc);
        }
    }

    void ParseToAfterEnding(JsonNode? node)
    {
        // Only objects get through Records, so a null does not remove an after-ending.
        foreach (var (file, value) in node.Records())
            ParseToResult(UserData.AFTER_ENDING, file, value);
    }

    void ParseToStorage(JsonNode? node)
    {
        foreach (var (index, value) in node.IntRecords())
        {
            var slot = UserData.STORAGE.FindOrAdd(slot => slot.INDEX == index, () => new() { INDEX = index });
            (string Key, UserStoryData Copy)[] routes =
            [
                ("STORY", slot.STORY),
                ("STORY_FATE", slot.STORY_FATE),
                ("STORY_DESTINY", slot.STORY_DESTINY),
            ];

            // A save is replaced whole: nothing of the one before may show through.
            if (routes.Any(route => value.ContainsKey(route.Key)))
            {
                // Naming one route resets all three: a slot sent with only STORY ends with Fate
                // and Destiny empty. If none is named, the routes stay and only the slot's other
                // fields change.
                foreach (var (key, copy) in routes)
                {
                    copy.Clear();
                    ParseToStory(copy, value.Take(key), hasKey: true);
                }
            }
            Json.Overwrite(value, slot);
        }
    }

    /// <summary>
    /// This record outlives a playthrough: the WHOLE reset does not touch it, and a null entry is
    /// skipped.
    /// </summary>
    void ParseToRecordStory(JsonNode? node)
    {
        foreach (var (file, value) in node.Records())
        {
            var record = UserData.RECORD_STORY.FindOrAdd(
                record => record.DIRECTION_FILE == file,
                () => new() { DIRECTION_FILE = file }
            );
            ParseToRecordStorySelect(record, value.Take("SELECT"));
            Json.Overwrite(value, record);
        }
    }

    /// <summary>
    /// Choices add up over replies: a stored 1 and a sent 2 leave both.
    /// </summary>
    static void ParseToRecordStorySelect(UserRecordStoryData record, JsonNode? node) =>
        ParseToIndex(record.SELECT, node);
}
