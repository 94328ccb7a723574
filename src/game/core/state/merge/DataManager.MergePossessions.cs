/*
 * Merges the reply's items, characters, album, achievements, mail and purchases, mostly by finding
 * each entry by its key, adding it if absent and writing the sent fields over it. Merge calls
 * these methods in a fixed order, items before characters. Toasts, red dots and achievement checks
 * are queued with Later, because a merge may be a rehearsal whose effects are thrown away. A
 * section that is absent changes nothing.
 */
using System.Text.Json.Nodes;
using static Dovecrest.AchievementTableData;

namespace Dovecrest;

public sealed partial class DataManager
{
    void ParseToItem(JsonNode? node, bool isInit, bool isShowToast)
    {
        // Quantities are new totals, not differences: holding 2 and receiving 5 gives a gain of 3
        // and a stored 5.
        foreach (var (code, qty) in node.Quantities())
        {
            var item = UserData.ITEM.FindOrAdd(item => item.ITEM_CODE == code, () => new(code, 0));
            var gained = qty - item.QTY;
            if (gained > 0 && isShowToast)
                Later(() => ToastManager.Instance.ShowObtainToast(code, gained));
            // On a full load the records start empty, so everything owned would look newly gained;
            // isInit keeps the dots quiet.
            if (gained > 0 && !isInit && GetRedDotOf(code) is { } dot)
                Later(() => RedDotManager.Instance.SetNew(dot, true));
            // Written after the gain is worked out, which needs the old quantity.
            item.QTY = qty;
        }

        if (isInit || node is null)
            return;

        Later(() => GameManager.Instance.Notify<UIAssets>(UIAssets.kNOTIFY.UpdateAll));
        // Queued so that the checks see the whole reply merged, including sections that Merge
        // reads after the items.
        Later(() =>
            CheckClearAchievements(
                kINDEX.CollectCharacterCostume,
                kINDEX.CollectPetCostume,
                kINDEX.CollectAllSeason2Character,
                kINDEX.CollectAllSeason3Character
            )
        );
    }

    /// <summary>The dot of the place where a new item can be used.</summary>
    RedDotManager.kTYPE? GetRedDotOf(int itemCode) =>
        (kITEM)itemCode switch
        {
            kITEM.CallCoupon or kITEM.SelectCallCoupon => HasItemQty(kITEM.UnlimitedCallCoupon)
                ? null
                : RedDotManager.kTYPE.PhoneCall,
            kITEM.VideoCallCoupon => RedDotManager.kTYPE.VideoCall,
            kITEM.CharacterBox => RedDotManager.kTYPE.CharacterBox,
            kITEM.SelectCharacterBox or kITEM.SelectCharacterBox2 => RedDotManager.kTYPE.SpecialCharacterBox,
            _ => Tables.IsCostume(itemCode) ? RedDotManager.kTYPE.Costume : null,
        };

    void ParseToCharacter(JsonNode? node)
    {
        foreach (var (index, value) in node.IntRecords())
        {
            var character = UserData.CHARACTER.FindOrAdd(
                character => character.INDEX == index,
                () => new() { INDEX = index }
            );
            Json.Overwrite(value, character);
            // Ownership is looked up in the merged items, so a costume arriving in the same reply
            // can be worn at once. One that is not owned falls back to 0.
            if (!HasItemQty(character.COSTUME))
                character.COSTUME = 0;
        }
    }

    void ParseToAlbum(JsonNode? node, bool isInit)
    {
        // Photos are only ever added here; the keys are the ids and the values are ignored.
        ParseToIndex(UserData.ALBUM, node);
        if (isInit || node is null)
            return;

        Later(() =>
            CheckClearAchievements(
                kINDEX.CollectSeason2Photo,
                kINDEX.CollectSeason2HiPhoto,
                kINDEX.CollectSeason2LeoPhoto,
                kINDEX.CollectSeason2SolPhoto,
                kINDEX.CollectEaterPhoto,
                kINDEX.CollectEaterPhoto2,
                kINDEX.CollectZuvuvodPhoto,
                kINDEX.CollectZuvuvodPhoto2
            )
        );
    }

    void ParseToAchievement(JsonNode? node)
    {
        foreach (var (key, value) in node.IntRecords())
        {
            var index = (kINDEX)key;
            var achievement = UserData.ACHIEVEMENT.FindOrAdd(
                achievement => achievement.INDEX == index,
                () => new() { INDEX = index }
            );
            // COUNT arrives as an object but is kept as a list of counters, so it must be taken
            // out before the overwrite below writes the remaining fields.
            ParseToAchievementCount(achievement, value.Take("COUNT"));
            Json.Overwrite(value, achievement);
        }
    }

    static void ParseToAchievementCount(UserAchievementData achievement, JsonNode? node)
    {
        // Counts are totals that replace the old value, and may come as text: "7" is stored as 7.
        // DT is not a counter and is passed over.
        foreach (var (key, value) in node.Members())
            if (key != "DT" && value.AsInt() is { } count)
                achievement.COUNT.FindOrAdd(counter => counter.INDEX == key, () => new() { INDEX = key }).VALUE = count;
    }

    void ParseToMail(JsonNode? node)
    {
        foreach (var (key, value) in node.Members())
        {
            if (!long.TryParse(key, out var id))
                continue;

            // A null under a mail's id deletes that mail, while an object changes or adds it. A
            // mail the reply does not mention stays as it was.
            if (value is null)
                UserData.MAIL.RemoveAll(mail => mail.MAIL_ID == id);
            else if (value is JsonObject changes)
                Json.Overwrite(
                    changes,
                    UserData.MAIL.FindOrAdd(mail => mail.MAIL_ID == id, () => new() { MAIL_ID = id })
                );
        }
    }

    /// <summary>The store keeps each purchase twice: under the product id, and under the shop index for the limits.</summary>
    static void PraseToPurchase(JsonNode? node)
    {
        var store = IAPManager.Instance;
        foreach (var (index, purchases) in node.IntRecords())
        {
            // Each shop index holds an object whose keys are times and whose values are
            // transaction ids.
            var shopKey = index.ToString();
            foreach (var (key, value) in purchases)
            {
                var transactionId = value?.ToString() ?? "";
                // The receipt under the shop index decides for both copies: once it is there, a
                // repeated purchase adds nothing under either key.
                if (!long.TryParse(key, out var time) || store.HasReceipt(shopKey, transactionId))
                    continue;

                if (Tables.GetShopDataWithIndex(index) is { AOS_PID: not "" } row)
                    store.AddReceipt(row.AOS_PID, transactionId, time);
                store.AddReceipt(shopKey, transactionId, time);
            }
        }
    }
}
