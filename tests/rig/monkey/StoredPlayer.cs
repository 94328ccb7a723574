/*
 * Checks that the running game and the backend's database agree about the player. CompareWithGame
 * reads the saved state as JSON and turns it and the game's UserData into sets of text lines, one
 * fact to a line, which must be equal. The two families of Facts methods mirror each other: a
 * field added to or reformatted in one needs the same change in the other, or equal data will be
 * reported as different. Monkey.Check calls this after actions, once the network is in step and no
 * busy overlay or title is showing.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Dovecrest.Tests;

/// <summary>The player as the backend's database has them, read without the game's own merge.</summary>
public sealed class StoredPlayer(Rig game) : IDisposable
{
    /// <summary>
    /// Without pooling, Dispose really closes the database file; Monkey disposes this object before
    /// the rig.
    /// </summary>
    readonly SqliteConnection m_Database = new(
        $"Data Source={Path.Combine(game.BackendFolder, "backend.db")};Pooling=false"
    );
    /// <summary>
    /// The request count at the last comparison. It starts at 0, so nothing is compared before the
    /// first request.
    /// </summary>
    int m_ComparedAt;

    /// <summary>Fails when the game holds anything else than the server, or a negative quantity.</summary>
    public void CompareWithGame()
    {
        // The cheap tests come first, so the database is read only when the player is loaded and
        // requests have been made since the last comparison.
        if (
            !DataManager.Instance.IsUserLoaded
            || m_ComparedAt == game.Network.Requests.Count
            || Read() is not { } state
        )
            return;
        // Set only after a successful read, so a player not stored yet is looked for again on the
        // next call.
        m_ComparedAt = game.Network.Requests.Count;
        var user = DataManager.Instance.UserData;
        if (user.ITEM.Find(item => item.QTY < 0) is { } debt)
            throw new InvalidOperationException($"The player has {debt.QTY} of item {debt.ITEM_CODE}.");

        // As sets, the order of the lines doesn't matter, and the error can list just the lines
        // that differ.
        HashSet<string> server = [.. Facts(state)],
            client = [.. Facts(user)];
        if (!server.SetEquals(client))
            throw new InvalidOperationException(
                $"Only the server has [{string.Join(", ", server.Except(client))}], only the game [{string.Join(", ", client.Except(server))}]."
            );
    }

    public void Dispose() => m_Database.Dispose();

    JsonNode? Read()
    {
        // Opening an open connection does nothing, so the first read opens it and it stays open
        // until Dispose.
        m_Database.Open();
        using var read = new SqliteCommand("SELECT state FROM players WHERE id = $id", m_Database);
        read.Parameters.AddWithValue("$id", BackendManager.Instance.GetUUID());
        // A missing row or an empty object gives null, which skips the comparison rather than
        // failing it.
        return read.ExecuteScalar() is string state && state != "{}" ? JsonNode.Parse(state) : null;
    }

    /// <summary>
    /// The section must be a JSON object; a missing one throws here.
    /// </summary>
    static IEnumerable<string> Each(JsonNode? section, Func<string, JsonNode, string> fact) =>
        section!.AsObject().Select(member => fact(member.Key, member.Value!));

    /// <summary>
    /// Sorted, so members held in another order give the same text: "3=10" and "1=5" become "1=5
    /// 3=10" on both sides.
    /// </summary>
    static string Set<T>(IEnumerable<T> members) => string.Join(' ', members.Select(member => $"{member}").Order());

    /// <summary>
    /// For sections that the server keeps as objects, where the game has lists: the member names
    /// are what is compared.
    /// </summary>
    static string Keys(JsonNode? section) => Set(Each(section, (key, _) => key));

    /// <summary>
    /// The cast to bool makes the tutorial flag print as "True", as the game's own bool does, where
    /// the JSON node would print "true". A storage slot is a single fact with its whole route
    /// inside, so any difference in it shows the full slot.
    /// </summary>
    static IEnumerable<string> Facts(JsonNode user) =>
        [
            $"name {user["NICKNAME"]} {(bool)user["TUTORIAL"]!}",
            $"ads {user["AD"]!["SUM"]} {user["AD"]!["COUNT"]} {user["AD"]!["EDDT"]}",
            $"draws {user["RURODEVI"]!["COUNT"]} {user["RURODEVI"]!["FREE_ADDT"]}",
            .. "ALBUM DLC COUPON GAME_OVER RECORD_CALL RECORD_STORY AFTER_ENDING MAIL ACHIEVEMENT_REWARD"
                .Split(' ')
                .Select(set => $"{set} {Keys(user[set])}"),
            .. Each(user["ITEM"], (code, qty) => $"item {code} {qty}"),
            .. Each(user["CHARACTER"], (index, worn) => $"costume {index} {worn["COSTUME"]}"),
            .. Each(
                user["STORAGE"],
                (index, slot) => $"slot {index} {slot["MEMO"]} {slot["DT"]} {Facts(slot["STORY"]!, "")}"
            ),
            .. Each(
                user["ACHIEVEMENT"],
                (index, progress) =>
                    $"achievement {index} {progress["REWARD_DT"]} {Set(Each(progress["COUNT"], (key, count) => $"{key}={count}"))}"
            ),
            .. Each(user["STORY_DLC"], (index, chapter) => Facts(chapter["STORY"]!, index)),
            Facts(user["STORY"]!, "common"),
            Facts(user["STORY_FATE"]!, "fate"),
            Facts(user["STORY_DESTINY"]!, "destiny"),
        ];

    /// <summary>
    /// The D format prints an enum as its number, to match the number in the JSON.
    /// ACHIEVEMENT_SEASON_REWARD goes under the server's name, ACHIEVEMENT_REWARD.
    /// </summary>
    static IEnumerable<string> Facts(UserData user) =>
        [
            $"name {user.NICKNAME} {user.TUTORIAL}",
            $"ads {user.AD.SUM} {user.AD.COUNT} {user.AD.EDDT}",
            $"draws {user.RURODEVI.COUNT} {user.RURODEVI.FREE_ADDT}",
            $"ALBUM {Set(user.ALBUM)}",
            $"DLC {Set(user.DLC)}",
            $"COUPON {Set(user.COUPON)}",
            $"GAME_OVER {Set(user.GAME_OVER)}",
            $"RECORD_CALL {Set(user.RECORD_CALL)}",
            $"RECORD_STORY {Set(user.RECORD_STORY.Select(record => record.DIRECTION_FILE))}",
            $"AFTER_ENDING {Set(user.AFTER_ENDING.Select(result => result.DIRECTION_FILE))}",
            $"MAIL {Set(user.MAIL.Select(mail => mail.MAIL_ID))}",
            $"ACHIEVEMENT_REWARD {Set(user.ACHIEVEMENT_SEASON_REWARD)}",
            .. user.ITEM.Select(item => $"item {item.ITEM_CODE} {item.QTY}"),
            .. user.CHARACTER.Select(worn => $"costume {worn.INDEX} {worn.COSTUME}"),
            .. user.STORAGE.Select(slot => $"slot {slot.INDEX} {slot.MEMO} {slot.DT} {Facts(slot.STORY, "")}"),
            .. user.ACHIEVEMENT.Select(progress =>
                $"achievement {progress.INDEX:D} {progress.REWARD_DT} {Set(progress.COUNT.Select(count => $"{count.INDEX}={count.VALUE}"))}"
            ),
            .. user.STORY_DLC.Select(chapter => Facts(chapter.STORY, $"{chapter.DLC_INDEX}")),
            Facts(user.STORY, "common"),
            Facts(user.STORY_FATE, "fate"),
            Facts(user.STORY_DESTINY, "destiny"),
        ];

    /// <summary>
    /// Puts a whole route on one line: its head, the favour points, then each story as
    /// file:purchase/enter/clear/missed/choices. A value absent from the JSON prints as empty text.
    /// </summary>
    static string Facts(JsonNode route, string name) =>
        $"route {name} {route["CHARACTER"]} {route["FIRST_DT"]} {route["DAY"]} {route["DAY_DT"]} {route["ENDING"]} "
        + Set(Each(route["FAVOR"], (character, points) => $"{character}={points}"))
        + Set(
            Each(
                route["STORY_RESULT"],
                (file, result) =>
                    $"{file}:{result["PURCHASE_DT"]}/{result["ENTER_DT"]}/{result["CLEAR_DT"]}/{result["MISSED_CLEAR_DT"]}/{Keys(result["SELECT"])}"
            )
        );

    /// <summary>
    /// The favour's ITEM_CODE stands where the server has the character's key, and the separators
    /// must match the JSON version exactly.
    /// </summary>
    static string Facts(UserStoryData route, string name) =>
        $"route {name} {route.CHARACTER:D} {route.FIRST_DT} {route.DAY} {route.DAY_DT} {route.ENDING:D} "
        + Set(route.FAVOR.Select(favor => $"{favor.ITEM_CODE}={favor.QTY}"))
        + Set(
            route.STORY_RESULT.Select(result =>
                $"{result.DIRECTION_FILE}:{result.PURCHASE_DT}/{result.ENTER_DT}/{result.CLEAR_DT}/{result.MISSED_CLEAR_DT}/{Set(result.SELECT)}"
            )
        );
}
