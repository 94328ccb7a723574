/*
 * Names the wordings used by the lobby, its menu, the alarm and the currency bar, so that screens
 * refer to a field instead of a number. Each field is created once from its number through Server.
 * Code that fills a label later reads Text from the field, while a layout can pass the Wording
 * itself.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording StoryNotOpen = Server(2001);
    /// <summary>
    /// UIAssets shows this in place of the call coupon count.
    /// </summary>
    public static readonly Wording Unlimited = Server(2502);
    public static readonly Wording NewMessage = Server(62000);
    public static readonly Wording LobbyStory = Server(700200);
    public static readonly Wording LobbyCharacters = Server(700201);
    public static readonly Wording LobbyCostume = Server(700202);
    public static readonly Wording LobbyPrivate = Server(700203);
    public static readonly Wording LobbyShop = Server(700204);
    public static readonly Wording LobbyPackage = Server(700205);
    public static readonly Wording LobbyPhone = Server(700206);
    public static readonly Wording LobbyVideo = Server(700207);
    public static readonly Wording LobbyMail = Server(700208);
    public static readonly Wording LobbyButler = Server(700209);
    public static readonly Wording NoMail = Server(700210);
    public static readonly Wording MailHint = Server(700211);
    public static readonly Wording NoticeTitle = Server(700212);
    public static readonly Wording TapToContinue = Server(700213);
    public static readonly Wording MenuTitle = Server(700214);
    public static readonly Wording MenuAlbum = Server(700215);
    public static readonly Wording MenuWell = Server(700216);
}
