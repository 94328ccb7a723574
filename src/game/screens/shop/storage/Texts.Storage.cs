/*
 * Holds the wordings of the save and load screens, each fetched by its number through Server. The
 * loft, the slot list and the load question take their titles, hints and questions from here.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static class Storage
    {
        public static readonly Wording Save = Server(4101);
        public static readonly Wording Load = Server(4102);
        public static readonly Wording NoAutoSave = Server(4103);
        public static readonly Wording AskOverwrite = Server(4105);
        public static readonly Wording AskSave = Server(4106);
        public static readonly Wording AskDelete = Server(4107);
        public static readonly Wording AskUnlock = Server(4108);
        /// <summary>
        /// UILoadPopup fills this and ResumesAt with the same three values in the same order: the
        /// night, the hour and the minute. A text that takes other places would break there.
        /// </summary>
        public static readonly Wording SavedAt = Server(4110);
        public static readonly Wording ResumesAt = Server(4111);
        public static readonly Wording AutoSave = Server(4112);
        public static readonly Wording FirstUnlockNote = Server(4113);
        public static readonly Wording Title = Server(706200);
        public static readonly Wording Greeting = Server(706201);
        public static readonly Wording AboutSave = Server(706202);
        public static readonly Wording AboutLoad = Server(706203);
        /// <summary>
        /// UIStorageList shows this or LoadHint under its header, depending on its mode, while
        /// AboutSave and AboutLoad describe the two choices in the loft.
        /// </summary>
        public static readonly Wording SaveHint = Server(706204);
        public static readonly Wording LoadHint = Server(706205);
        public static readonly Wording Empty = Server(706206);
        public static readonly Wording SaveHere = Server(706207);
        public static readonly Wording Locked = Server(706208);
        public static readonly Wording Unlock = Server(706209);
        public static readonly Wording Overwrite = Server(706210);
        public static readonly Wording AskLoad = Server(706211);
        public static readonly Wording Loaded = Server(706212);
        public static readonly Wording MemoTitle = Server(706213);
        public static readonly Wording MemoHint = Server(706214);
    }
}
