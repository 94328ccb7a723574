namespace Dovecrest;

public static partial class Texts
{
    public static class StandIns
    {
        public static readonly Wording Mark = Local(701000);
        public static readonly Wording SignInWith = Local(701001);
        public static readonly Wording SignInNote = Local(701002);
        public static readonly Wording AccountName = Local(701003);
        public static readonly Wording AccountPassword = Local(701004);
        public static readonly Wording SubmitAccount = Local(701005);
        public static readonly Wording AccountInvalid = Local(701006);
        public static readonly Wording WrongPassword = Local(701007);
        /// <summary>
        /// The id alone picks the text, not the place in the list, so entries can be grouped by
        /// dialog as here. A new entry needs an id that no other one uses, and moving a line must
        /// not change its number.
        /// </summary>
        public static readonly Wording TooManyTries = Local(701018);
        public static readonly Wording TestPurchase = Local(701009);
        public static readonly Wording NothingCharged = Local(701010);
        public static readonly Wording ConfirmPurchase = Local(701011);
        public static readonly Wording AdTitle = Local(701012);
        public static readonly Wording AdSlogan = Local(701013);
        public static readonly Wording AdCountdown = Local(701014);
        public static readonly Wording AdCollect = Local(701015);
        public static readonly Wording PictureSaved = Local(701016);
        public static readonly Wording PictureNotSaved = Local(701017);
    }
}
