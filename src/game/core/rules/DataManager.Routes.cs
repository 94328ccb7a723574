/*
 * Answers whether a route may be entered, whether it is finished and which ending was reached.
 * IsEnterStory is the entry point: it lets a free ticket pass first and then hands over to the
 * Fate or Destiny rule, or to the purchase check for extra chapters. The Fate rule combines the
 * finished common route, affection and tickets, while Destiny depends on tickets alone. Nothing
 * here changes the player's data.
 */
namespace Dovecrest;

// Which routes the player may enter, and how one ended.
public sealed partial class DataManager
{
    /// <summary>Whether the route may be entered; with no character, whether any route of the type may.</summary>
    public bool IsEnterStory(kSTORY_TYPE type, kCHARACTER character, int dlcIndex = Constants.kNONE_DLC) =>
        type switch
        {
            kSTORY_TYPE.Coincidence => true,
            kSTORY_TYPE.Fate => HasFreeStoryTicket(type) || IsFateOpen(character),
            kSTORY_TYPE.Destiny => HasFreeStoryTicket(type) || IsDestinyOpen(character),
            kSTORY_TYPE.DLC => IsPurchasedDLC(dlcIndex),
            _ => false,
        };

    /// <summary>
    /// A last day of 0 means there is no route to finish, and so does a missing last story; both
    /// give false before the clear check is reached.
    /// </summary>
    public bool IsClearLastStory(kSTORY_TYPE type, kCHARACTER character, int dlcIndex = Constants.kNONE_DLC) =>
        Tables.GetLastDay(type) is not 0 and var lastDay
        && Tables.GetLastStoryData(type, lastDay, character, dlcIndex) is { } last
        && IsClearStory(type, last.DIRECTION_FILE, dlcIndex);

    /// <summary>Whether an extra chapter that starts by itself is waiting to.</summary>
    public bool IsStartableDLC() =>
        Tables.GetDLCRouteData(DLCTableData.kROUTE_TYPE.Prologue) is { } dlc && UserData.GetDlcStory(dlc.INDEX) is null;

    /// <summary>The ending that the player has reached on a route.</summary>
    public StoryTableData? GetClearEndingData(
        kSTORY_TYPE type,
        kCHARACTER character,
        int dlcIndex = Constants.kNONE_DLC
    ) =>
        Tables
            .GetStoryDatas(type, character, dlcIndex)
            .FirstOrDefault(row => row.IsBranch() && IsClearStory(row) && row.IF.IsCondition());

    bool IsFateOpen(kCHARACTER character)
    {
        var isCommonRouteDone = IsClearLastStory(kSTORY_TYPE.Coincidence, kCHARACTER.None);
        // A gate for all characters: with the common route unfinished and no Fate ticket held,
        // even kCHARACTER.None is refused.
        if (
            !isCommonRouteDone
            && !HasAny(kITEM.FateTicket_1, kITEM.FateTicket_2, kITEM.FateTicket_3, kITEM.FateTicket_34)
        )
            return false;

        // Affection counts only once the common route is done, so a player who got past the gate
        // by ticket alone can't enter on affection.
        var isEarned = isCommonRouteDone && IsFavourite(character);
        // With the common route unfinished and only FateTicket_2 held, None and Leo are open but
        // JungHi and Sol are not. Ids without an arm, such as 34, use the last one, which accepts
        // an ending of Sol's first route or the route's own ticket.
        return character switch
        {
            kCHARACTER.None => true,
            kCHARACTER.JungHi => isEarned || HasItemQty(kITEM.FateTicket_1),
            kCHARACTER.Leo => isEarned || HasItemQty(kITEM.FateTicket_2),
            kCHARACTER.Sol => isEarned || HasItemQty(kITEM.FateTicket_3),
            _ => HasReachedSolEnding() || HasItemQty(kITEM.FateTicket_34),
        };
    }

    /// <summary>
    /// Without one of the two characters, either ticket is enough, which answers whether any
    /// Destiny route is open.
    /// </summary>
    bool IsDestinyOpen(kCHARACTER character) =>
        character switch
        {
            kCHARACTER.Eater => HasItemQty(kITEM.DestinyTicket_Eater),
            kCHARACTER.Zuvuvod => HasItemQty(kITEM.DestinyTicket_Zuvuvod),
            _ => HasAny(kITEM.DestinyTicket_Eater, kITEM.DestinyTicket_Zuvuvod),
        };

    /// <summary>Everyone tied for the most affection on the common route is a favourite.</summary>
    bool IsFavourite(kCHARACTER character) =>
        UserData.STORY.FAVOR.Find(favor => favor.ITEM_CODE == (int)character) is { } own
        && UserData.STORY.FAVOR.TrueForAll(favor => favor.QTY <= own.QTY);

    /// <summary>
    /// Any one of Sol's three listed endings will do, if its story is on record.
    /// </summary>
    bool HasReachedSolEnding() =>
        Tables
            .GetStoryDatas(kSTORY_TYPE.Fate, kCHARACTER.Sol)
            .Any(row =>
                row.IF.TYPE is IfData.kTYPE.SolDark or IfData.kTYPE.SolNormal or IfData.kTYPE.SolHappy
                && IsRecordStoryData(row.DIRECTION_FILE)
            );

    bool HasAny(params kITEM[] items) => items.Any(item => HasItemQty(item));
}
