/*
 * Names the text ids used by the well and its popups, so the screens ask for wording by name and
 * resolve it with Text or Format when they show it.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static class Well
    {
        public static readonly Wording FreeReady = Server(4122);
        public static readonly Wording AdOffer = Server(4126);
        public static readonly Wording FreeUsed = Server(4127);
        public static readonly Wording OddsAddress = Server(4128);
        public static readonly Wording Title = Server(706100);
        public static readonly Wording Wish = Server(706101);
        public static readonly Wording Price = Server(706102);
        public static readonly Wording Odds = Server(706103);
        public static readonly Wording Granted = Server(706104);
        public static readonly Wording WatchAd = Server(706105);

        /// <summary>
        /// Only Pay gets 4125; any other type falls through to 4124, so a new type would carry the
        /// free mode's name until it is given a case here.
        /// </summary>
        public static Wording ModeName(LootBoxTableData.kTYPE type) =>
            Server(type == LootBoxTableData.kTYPE.Pay ? 4125 : 4124);
    }
}
