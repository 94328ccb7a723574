/*
 * Holds the shop's wordings, each fetched by its number through Server. Most are fixed fields,
 * while TabName and About work theirs out from a tab or a product row. UIShop shows the result of
 * About beside the focused product, and the slots and tabs use the others for their labels.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static class Shop
    {
        public static readonly Wording AskBuy = Server(2053);
        public static readonly Wording Count = Server(2500);
        public static readonly Wording Amount = Server(2501);
        public static readonly Wording SlotInPackage = Server(4114);
        public static readonly Wording NothingOnSale = Server(706000);
        public static readonly Wording SoldOut = Server(706001);
        public static readonly Wording Packages = Server(706002);
        public static readonly Wording OnlyOnce = Server(706003);
        public static readonly Wording Remaining = Server(706004);
        public static readonly Wording KeysStay = Server(706005);

        /// <summary>
        /// The tab's enum value is the offset from 6000, so a tab with value 3 reads text 6003.
        /// Renumbering kTAB would shift the names.
        /// </summary>
        public static Wording TabName(ShopTableData.kTAB tab) => Server(6000 + (int)tab);

        /// <summary>What a product is good for.</summary>
        public static Wording About(ShopTableData row) =>
            (kITEM?)row.REWARD.FirstOrDefault()?.ITEM_CODE switch
            {
                kITEM.TearsOfRurodevi => Server(706010),
                kITEM.Radu => Server(706011),
                kITEM.Ticket => Server(706012),
                kITEM.SaveSlot => Server(706013),
                kITEM.CallCoupon => Server(706014),
                kITEM.SelectCallCoupon => Server(706015),
                kITEM.VideoCallCoupon => Server(706016),
                kITEM.CharacterBox => Server(706017),
                kITEM.SelectCharacterBox => Server(706018),
                kITEM.UnlimitedCallCoupon => Server(706019),
                _ when row.TAB == ShopTableData.kTAB.Story => Server(706020),
                { } code when IsLobbySkin((int)code) => Server(706021),
                { } code when (int)code / 100 == (int)kITEM_TYPE.PrivateSD => Server(706022),
                _ when row.TAB == ShopTableData.kTAB.Skin => Server(706023),
                _ => "",
            };

        /// <summary>
        /// True when some costume listed under the lobby skin code is unlocked by this item. About
        /// asks this before its test on hundreds, where integer division drops the last two digits:
        /// 1234 / 100 and 1299 / 100 both give 12.
        /// </summary>
        static bool IsLobbySkin(int code) =>
            TableManager
                .Instance.GetCostumeDatas(CostumeTableData.kLOBBY_SKIN_CODE)
                .Exists(skin => skin.ITEM_CODE == code);
    }
}
