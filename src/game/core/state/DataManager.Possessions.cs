/*
 * Answers what the player owns by reading UserData and, where a rule depends on game data, Tables;
 * nothing here changes either. Characters, costumes and video calls are counted as items, so
 * GetItemQty lies beneath many of the answers, while albums, voice calls, coupons and DLC have
 * lists of their own. Grades derive from the same counts: 3 copies of an ordinary character make
 * grade 2, capped at the row's MAX_GRADE, and 2 copies of a default one make grade 2, since that
 * one needs no copy to be unlocked.
 */
namespace Dovecrest;

// What the player owns: items, mail, save slots, calls, pictures, characters and costumes.
public sealed partial class DataManager
{
    /// <summary>
    /// The key of a text with a place for the item's name, which HasItemQty fills in.
    /// </summary>
    const int kTEXT_NOT_ENOUGH_ITEM = 2010;
    const int kCOUPON_PREFIX_LENGTH = 4;

    public int GetItemQty(kITEM item) => GetItemQty((int)item);

    /// <summary>
    /// An item with no entry counts as 0, so callers need no check of their own.
    /// </summary>
    public int GetItemQty(int itemCode) => UserData.ITEM.Find(item => item.ITEM_CODE == itemCode)?.QTY ?? 0;

    public bool HasItemQty(kITEM item, int qty = 1, bool isToast = false) => HasItemQty((int)item, qty, isToast);

    public bool HasItemQty(int itemCode, int qty = 1, bool isToast = false)
    {
        if (GetItemQty(itemCode) >= qty)
            return true;

        // Only a shortage shows the toast, and only on request, so the method can serve as a
        // silent test. The item code is also the key of the item's name.
        if (isToast)
        {
            var texts = TextManager.Instance;
            var text = texts.GetBundleTextFormat(kTEXT_NOT_ENOUGH_ITEM, texts.GetBundleText(itemCode));
            ToastManager.Instance.ShowTextToast(text);
        }
        return false;
    }

    /// <summary>The item code of the figure in the private room; 0 without one.</summary>
    public int GetPrivateSD() =>
        UserData.ITEM.Find(item => item.ITEM_CODE / 100 == (int)kITEM_TYPE.PrivateSD)?.ITEM_CODE ?? 0;

    public IReadOnlyList<MailData> GetMailBoxDatas() => UserData.MAIL;

    /// <summary>
    /// Mail counts as new as long as its OPEN_DT is 0.
    /// </summary>
    public bool IsNewMail() => UserData.MAIL.Exists(mail => mail.OPEN_DT == 0);

    public bool HasCoupon(string code) => UserData.COUPON.Contains(code);

    /// <summary>
    /// The prefix must be exactly four characters long: "ABCD" matches the coupon "ABCD99", but
    /// "ABC" can match none. The length test comes first because slicing a shorter code would
    /// throw.
    /// </summary>
    public bool HasCouponPrefix(string prefix) =>
        UserData.COUPON.Exists(code => code.Length >= kCOUPON_PREFIX_LENGTH && code[..kCOUPON_PREFIX_LENGTH] == prefix);

    public UserStorageData? GetStorageData(int index) => UserData.STORAGE.Find(slot => slot.INDEX == index);

    /// <summary>
    /// If the default count were 3, slots 0 to 2 would be open to everyone, and slot 3 only once a
    /// record with that INDEX exists.
    /// </summary>
    public bool IsOpenStorageSlot(int index) =>
        index < Tables.GetValue(Constants.kVALUE_STORAGE_DEFAULT_OPEN_SLOT) || GetStorageData(index) is not null;

    /// <summary>
    /// Looks for a record from the first slot beyond the default ones up to, but not including, the
    /// maximum: with 3 and 10, slots 3 to 9.
    /// </summary>
    public bool HasPurchaseStorage() =>
        UserData.STORAGE.Exists(slot =>
            slot.INDEX >= Tables.GetValue(Constants.kVALUE_STORAGE_DEFAULT_OPEN_SLOT)
            && slot.INDEX < Tables.GetValue(Constants.kVALUE_STORAGE_MAX_SLOT)
        );

    public bool HasVoiceCall(int index) => UserData.RECORD_CALL.Contains(index);

    /// <summary>
    /// Filters the table's calls, so the result keeps the table's order and not the order in which
    /// they were received.
    /// </summary>
    public List<VoiceCallTableData> GetVoiceRecordDatas(kCHARACTER character) =>
        Tables.GetVoiceCallDatas(character).FindAll(call => HasVoiceCall(call.INDEX));

    /// <summary>Season 2's calls come all at once with its ticket; every other call is an item of its own.</summary>
    public bool HasVideoCall(VideoCallTableData call) =>
        (call.SEASON == Constants.kACHIEVEMENT_SEASON_2 && HasItemQty(kITEM.Season2VideoTicket))
        || HasItemQty(call.INDEX);

    /// <summary>
    /// Ownership goes through HasVideoCall, so calls covered by the season 2 ticket count as well
    /// as those held as items.
    /// </summary>
    public int GetHasVideoCallCountFromGacha(int characterIndex) =>
        Tables
            .GetVideoCallDatas(VideoCallTableData.kTYPE.Gacha)
            .Count(call => call.CHARACTER == characterIndex && HasVideoCall(call));

    /// <summary>
    /// UserData stores only indexes; the type of each comes from the tables.
    /// </summary>
    public int GetCollectAlbumCount(AlbumTableData.kTYPE type) =>
        UserData.ALBUM.Count(index => Tables.GetAlbumType(index) == type);

    public bool HasAlbum(int index) => UserData.ALBUM.Contains(index);

    /// <summary>
    /// A file name that no album has gives false.
    /// </summary>
    public bool HasAlbum(string storyFileName) =>
        Tables.GetAlbumData(storyFileName) is { } album && HasAlbum(album.INDEX);

    /// <summary>
    /// A default character is owned without any item. An index missing from the table is judged by
    /// the item count alone.
    /// </summary>
    public bool HasCharacter(int characterIndex) =>
        Tables.GetChatacterData(characterIndex) is { DEFAULT: true } || HasItemQty(characterIndex);

    /// <summary>Each copy after the one that unlocks a character is a grade, so one that is not owned has grade -1.</summary>
    public int GetCharacterGrade(int characterIndex) =>
        Tables.GetChatacterData(characterIndex) switch
        {
            null => 0,
            { DEFAULT: true } => GetItemQty(characterIndex),
            { INDEX: (int)kCHARACTER.YoungZuvuvod } row when HasCollectedSeasonReward(1) => row.MAX_GRADE,
            var row => Math.Min(GetItemQty(characterIndex) - 1, row.MAX_GRADE),
        };

    /// <summary>Whether a character box still has something to give.</summary>
    public bool IsValidCharacterBox() =>
        Tables
            .GetChatacterDatas()
            .Any(row => row.LOOT && row.IsValid() && GetCharacterGrade(row.INDEX) < row.MAX_GRADE);

    /// <summary>Nobody's costume is the lobby's skin, which is worn under a code of its own.</summary>
    public int GetCurrentCostumeItemCode(kCHARACTER character)
    {
        var wearer = character == kCHARACTER.None ? CostumeTableData.kLOBBY_SKIN_CODE : (int)character;
        // No entry for the wearer and an entry whose COSTUME is 0 are treated alike: both give the
        // default costume.
        return UserData.CHARACTER.Find(entry => entry.INDEX == wearer) is { COSTUME: not 0 } worn
            ? worn.COSTUME
            : Tables.GetDefaultCostumeItemCode(wearer);
    }

    /// <summary>
    /// Default costumes are included without an item, the rest only when the player holds theirs.
    /// </summary>
    public List<CostumeTableData> GetCostumes(int characterIndex) =>
        Tables.GetCostumeDatas(characterIndex).FindAll(costume => costume.DEFAULT || HasItemQty(costume.ITEM_CODE));

    /// <summary>
    /// Free again once the day differs from that of the last free draw; the current time comes from
    /// Network.
    /// </summary>
    public bool IsFreeRurodevi() =>
        UtilManager.Instance.IsDifferentDay(Network.GetCurrentTime(), UserData.RURODEVI.FREE_ADDT);

    public bool IsPurchasedDLC(int index) => UserData.DLC.Contains(index);

    /// <summary>
    /// An entry alone is not a purchase: with PURCHASE_DT at 0 the episode still counts as not
    /// bought.
    /// </summary>
    public bool IsPurchasedAfterEnding(string file) =>
        UserData.AFTER_ENDING.Exists(episode => episode.DIRECTION_FILE == file && episode.PURCHASE_DT != 0);
}
