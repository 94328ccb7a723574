/*
 * Turns requests for a question, a notice or a ticket payment into a filled popup on screen.
 * Overloads that take codes first look up their text through Text, then join the path of those
 * that take strings. All of them end in the generic Show, which takes a popup from the pool, lets
 * the caller's lambda fill it and only then shows it. The manager keeps no state of its own, and
 * answers come back only through the callbacks given to the popup.
 */
namespace TarnGame;

/// <summary>The only way to open the three popups. A message id without a text shows nothing, and nothing is called back.</summary>
public sealed class PopupManager : SingletonObject<PopupManager>
{
    /// <summary>
    /// Passes an empty title to the private overload, which the count and types of the arguments
    /// select.
    /// </summary>
    public void ShowYesNo(
        string text,
        Action? confirmCallback,
        Action? cancelCallback = null,
        bool isIgnoreEscape = false
    ) => ShowYesNo("", text, confirmCallback, cancelCallback, isIgnoreEscape);

    public void ShowYesNo(
        int titleCode,
        int messageCode,
        bool isUseBundle,
        Action? confirmCallback,
        Action? cancelCallback = null
    ) =>
        ShowYesNo(Text(titleCode, isUseBundle), Text(messageCode, isUseBundle), confirmCallback, cancelCallback, false);

    public void ShowYesNo(int textCode, bool isUseBundle, Action? confirmCallback, Action? cancelCallback = null)
    {
        // The pattern refuses null and empty text alike, so no blank question opens. The string
        // overload called here adds the empty title and leaves isIgnoreEscape false.
        if (Text(textCode, isUseBundle) is { Length: > 0 } text)
            ShowYesNo(text, confirmCallback, cancelCallback);
    }

    public void ShowConfirm(int textCode, bool isUseBundle, bool isIgnoreEscape = false, Action? callback = null)
    {
        // Leaves early on null or empty text; past this point text is known to be set, and the
        // lambda below captures it.
        if (Text(textCode, isUseBundle) is not { Length: > 0 } text)
            return;
        Show<UIPopup>(popup =>
        {
            popup.UpdateUI("", text, UIPopup.kTYPE.Confirm);
            popup.UpdateConfirm(Constants.kTEXT_YES, false, callback);
            popup.SetDontEscape(isIgnoreEscape);
        });
    }

    public void ShowLustraConfirm(
        int textCode,
        bool isBundle,
        Action? confirmCallback = null,
        bool isIgnoreEscape = false
    )
    {
        if (Text(textCode, isBundle) is { Length: > 0 } text)
            ShowLustraConfirm(text, confirmCallback, isIgnoreEscape);
    }

    public void ShowLustraConfirm(string text, Action? confirmCallback = null, bool isIgnoreEscape = false) =>
        Show<UILustraPopup>(popup => popup.UpdateConfirmUI(text, confirmCallback, isIgnoreEscape));

    public void ShowLustraYesNo(int textCode, bool isBundle, Action? confirmCallback, Action? cancelCallback = null)
    {
        if (Text(textCode, isBundle) is { Length: > 0 } text)
            ShowLustraYesNo(text, confirmCallback, cancelCallback);
    }

    public void ShowLustraYesNo(string message, Action? confirmCallback, Action? cancelCallback = null) =>
        Show<UILustraPopup>(popup => popup.UpdateYesNoUI(message, confirmCallback, cancelCallback));

    /// <summary>
    /// Only the message is looked up here, with the bundle flag set. The two button codes go to the
    /// popup as numbers.
    /// </summary>
    public void ShowLustraYesNo(
        int messageCode,
        int confirmButton,
        int cancelButton,
        Action? confirmCallback,
        Action? cancelCallback = null
    )
    {
        if (Text(messageCode, true) is { Length: > 0 } text)
            Show<UILustraPopup>(popup =>
                popup.UpdateYesNoUI(text, confirmButton, cancelButton, confirmCallback, cancelCallback)
            );
    }

    /// <summary>
    /// The message code is looked up with the bundle flag set, so it must be a code that the
    /// bundled texts know.
    /// </summary>
    public void ShowTicketPayment(
        int textCode,
        int ticketQty,
        Action? confirmCallback,
        Action? cancelCallback = null
    ) => ShowTicketPayment(Text(textCode, true), ticketQty, confirmCallback, cancelCallback);

    /// <summary>
    /// The popup takes the item as a number, hence the cast; this method fixes it to the ticket,
    /// and callers choose only the quantity.
    /// </summary>
    public void ShowTicketPayment(
        string message,
        int ticketQty,
        Action? confirmCallback,
        Action? cancelCallback = null
    ) =>
        Show<UIPaymentPopup>(popup =>
            popup.UpdateUI(message, (int)kITEM.Ticket, ticketQty, confirmCallback, cancelCallback)
        );

    /// <summary>For an address that nothing on the machine would open: the player can copy it.</summary>
    public void ShowAddress(string address) =>
        Show<UIPopup>(popup =>
        {
            // Escaped so that characters of the address that look like markup are shown as they
            // are.
            popup.UpdateUI("", Texts.AddressUnopened.Format(Markup.Escape(address)), UIPopup.kTYPE.YesNo);
            // Copies the address as it was given, not the escaped form shown in the message, which
            // might not work when pasted.
            popup.UpdateYes(Texts.CopyAddress.Id, false, () => UtilManager.Instance.Clipboard = address);
            // The second button only dismisses the notice, so it has a label and no callback.
            popup.UpdateNo(Texts.Ok.Id, false, null);
        });

    /// <summary>
    /// The common end of the plain yes or no questions, with the title and message already resolved
    /// to strings.
    /// </summary>
    static void ShowYesNo(
        string title,
        string message,
        Action? confirmCallback,
        Action? cancelCallback,
        bool isIgnoreEscape
    ) =>
        Show<UIPopup>(popup =>
        {
            popup.UpdateUI(title, message, UIPopup.kTYPE.YesNo);
            popup.UpdateYes(Constants.kTEXT_YES, false, confirmCallback);
            popup.UpdateNo(Constants.kTEXT_NO, false, cancelCallback);
            popup.SetDontEscape(isIgnoreEscape);
        });

    // There is no pool between a restart and the end of its logo.
    static void Show<T>(Action<T> fill)
        where T : TarnLayer
    {
        // The request is dropped here, not queued, and neither callback runs, so a caller must not
        // depend on getting an answer.
        if (PoolManager.Instance.Pop<T>() is not { } popup)
            return;
        // Filled before it is shown, because a pooled popup may still hold the text and callbacks
        // of an earlier question.
        fill(popup);
        popup.Show();
    }

    static string Text(int code, bool isBundle) => TextManager.Instance.GetText(code, isBundle);
}
