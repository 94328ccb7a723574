/*
 * Ties the wordings of the private room and its records hub to server text ids, so that UIPrivate
 * and UIRecord name a field instead of a number. The ids run from 700400 to 700409 without a gap.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording PrivateRoutes = Server(700400);
    public static readonly Wording PrivateExtras = Server(700401);
    public static readonly Wording PrivateAfterEndings = Server(700402);
    public static readonly Wording PrivateRecords = Server(700403);
    public static readonly Wording PrivateSaves = Server(700404);
    public static readonly Wording HubStories = Server(700405);
    public static readonly Wording HubExtras = Server(700406);
    public static readonly Wording HubCalls = Server(700407);
    public static readonly Wording HubVideos = Server(700408);
    public static readonly Wording HubHint = Server(700409);
}
