/*
 * Photographs each kind of popup and overlay in every language the rig lists, over the game's
 * backdrop. The same message goes through them all, and each is closed before the next opens, so
 * that no picture shows two.
 */
namespace Dovecrest.Tests;

public sealed class PopupPhotographs
{
    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void PopupsAndOverlays(SystemLanguage language)
    {
        using var game = Rig.Started(language);
        Theme.Backdrop().SetParent(UtilManager.Instance.FindObject(kTAG.UIRoot));
        // The messages mix bold markup with each script's own punctuation and line lengths; a
        // language without a case gets the English one.
        var message = language switch
        {
            SystemLanguage.Korean => "부치지 못한 편지가 [b]한 통[/b] 남아 있어요. 오늘 밤에 배달할까요?",
            SystemLanguage.Spanish =>
                "Queda [b]una carta[/b] que nadie llegó a enviar. ¿Quieres entregarla esta noche?",
            SystemLanguage.ChineseTraditional => "還有[b]一封[/b]沒能寄出的信。「今晚就把它送出去，好嗎？」",
            _ => "There’s [b]one letter[/b] left that nobody ever sent… Deliver it tonight?",
        };

        PopupManager.Instance.ShowYesNo(message, null);
        game.Photograph(nameof(UIPopup));
        game.Tap("ButtonNo");
        PopupManager.Instance.ShowLustraConfirm(message);
        game.Photograph(nameof(UILustraPopup));
        game.Tap("ButtonConfirm");
        PopupManager.Instance.ShowTicketPayment(message, 5, null);
        game.Photograph(nameof(UIPaymentPopup));
        game.Tap("ButtonYes");
        ToastManager.Instance.ShowTextToast(message);
        game.Photograph(nameof(UIToast));
        // Gives the toast time to leave before the next overlay is photographed.
        game.Play(3);
        GameManager.Instance.Show<UINetworkProgress>();
        game.Photograph(nameof(UINetworkProgress));
    }
}
