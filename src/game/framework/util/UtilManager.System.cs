/*
 * Passes mail, web addresses, copied text and screen pictures to the platform. SendToMail and
 * OpenURL both end in App.OpenUrl, with a popup showing the address as the fallback. OpenURL can
 * also leave one callback in m_OpenURLCallback, which OnReturn takes out and runs once the focus
 * event reports true.
 */
namespace TarnGame;

// What leaves the game: mail, web addresses, the clipboard, screenshots.
public sealed partial class UtilManager
{
    Action? m_OpenURLCallback;

    public string Clipboard
    {
        get => App.Clipboard;
        set => App.Clipboard = value;
    }

    public void SendToMail(string emailAddress, string subject, string body, string uuid, int bundleVersion)
    {
        var device = App.Device;
        var text = $"""
            USER ID : {uuid}
            OS : {device.OperatingSystem}
            DEVICE MODEL : {device.Model}/{device.Name}/{device.Type}
            APP VERSION : {App.Version}
            PATH VERSION : {bundleVersion}
            DEVICE LANGUAGE : {LocalizationSettings.Instance.GetCurrentLanguageToString()}

            {body}
            """;
        // Subject and text are escaped so that an ampersand or a line break in them can't end or
        // split the mailto query.
        App.OpenUrl(
            $"mailto:{emailAddress}?subject={EscapeURL(subject)}&body={EscapeURL(text)}",
            () => PopupManager.Instance.ShowAddress(emailAddress)
        );
    }

    public string EscapeURL(string url) => Uri.EscapeDataString(url);

    /// <param name="resumeCallback">Runs once, when the game next regains the focus.</param>
    public void OpenURL(string path, Action? resumeCallback = null)
    {
        m_OpenURLCallback = resumeCallback;
        // Removing a handler that isn't there does nothing, so this is harmless on a first call.
        // On a second call before the player returns it keeps OnReturn subscribed once, and a call
        // without a callback drops the one still waiting.
        GameManager.OnApplicationFocusEvent -= OnReturn;
        if (resumeCallback != null)
            GameManager.OnApplicationFocusEvent += OnReturn;
        App.OpenUrl(path, () => PopupManager.Instance.ShowAddress(path));
    }

    public void KillApp() => App.Quit();

    public void ScreenShot(string path, string fileName) => Files.Replace($"{path}/{fileName}.png", Screen.Capture());

    void OnReturn(bool hasFocus)
    {
        if (!hasFocus)
            return;
        // Unsubscribed before the callback runs, so that a callback which calls OpenURL again
        // keeps its new subscription.
        GameManager.OnApplicationFocusEvent -= OnReturn;
        Callbacks.Take(ref m_OpenURLCallback)?.Invoke();
    }
}
