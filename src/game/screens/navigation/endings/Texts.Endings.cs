/*
 * Ties the words of the ending screens to server text ids, a title and a line for each ending. The
 * screens hand their pair to Epilogue, which itself puts EndingContinue on the button.
 */
namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording DarkEndingTitle = Server(704100);
    public static readonly Wording DarkEndingLine = Server(704101);
    public static readonly Wording NormalEndingTitle = Server(704102);
    public static readonly Wording NormalEndingLine = Server(704103);
    public static readonly Wording HappyEndingTitle = Server(704104);
    public static readonly Wording HappyEndingLine = Server(704105);
    public static readonly Wording GameOverTitle = Server(704106);
    public static readonly Wording GameOverLine = Server(704107);
    public static readonly Wording EndingContinue = Server(704108);
}
