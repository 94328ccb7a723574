/*
 * Saves, loads, pays for, labels and deletes the player's save slots on the server. Each method
 * names its slot by SLOT_ID; saving also sends the days reached, and loading replaces the story
 * progress held here.
 */
using static Dovecrest.Constants;

namespace Dovecrest;

// Save slots.
public sealed partial class NetworkManager
{
    public void ReqDeleteStorage(int slot, Action? callback) =>
        Send(kAPI_NAME_STORAGE, Request(kAPI_TYPE_STORAGE_DELETE, ("SLOT_ID", slot)), callback);

    public void ReqStorageMemo(int slot, string memo, Action? callback) =>
        Send(kAPI_NAME_STORAGE, Request(kAPI_TYPE_STORAGE_MEMO, ("SLOT_ID", slot), ("MEMO", memo)), callback);

    public void ReqSaveStorage(int slot, Action? callback)
    {
        // The common route's day goes with each save, while the other two depend on whether their
        // route has begun.
        Send(
            kAPI_NAME_STORAGE,
            Request(
                kAPI_TYPE_STORAGE_SAVE,
                ("SLOT_ID", slot),
                ("DAY", Data.GetPlayableDay(kSTORY_TYPE.Coincidence, kCHARACTER.None)),
                ("FATE_DAY", DayIfBegun(kSTORY_TYPE.Fate)),
                ("DESTINY_DAY", DayIfBegun(kSTORY_TYPE.Destiny))
            ),
            callback
        );

        // A route without data or with a FIRST_DT of 0 has not begun and gives null, so it is not
        // mistaken for one on an actual day.
        static int? DayIfBegun(kSTORY_TYPE type) =>
            Data.UserData.GetStory(type) is { FIRST_DT: not 0 } route
                ? Data.GetPlayableDay(type, route.CHARACTER)
                : null;
    }

    public void ReqLoadStorage(int slot, Action? callback) =>
        RequestAPI(
            kAPI_NAME_STORAGE,
            Request(kAPI_TYPE_STORAGE_LOAD, ("SLOT_ID", slot)),
            // A merge only adds, and the save must replace what was played since.
            (result, isError) =>
                Merge(
                    result,
                    isError,
                    showObtainToast: false,
                    player =>
                    {
                        // Clears the common, Fate and Destiny progress; other data on the player
                        // is not emptied here.
                        player.STORY.Clear();
                        player.STORY_FATE.Clear();
                        player.STORY_DESTINY.Clear();
                    },
                    callback
                )
        );

    public void ReqStoragePay(int slot, Action? callback) =>
        Send(kAPI_NAME_STORAGE, Request(kAPI_TYPE_STORAGE_PAY, ("SLOT_ID", slot)), callback);
}
