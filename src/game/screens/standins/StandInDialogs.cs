namespace Dovecrest;

/// <summary>The game's side of the stand-in services: their dialogs, in its own look and language.</summary>
public sealed class StandInDialogs : IStandInDialogs
{
    public Task ShowSignIn(string provider, Func<string, string, Task<SignInAnswer>> submit) =>
        Show<UIStandInSignIn>(dialog => dialog.UpdateUI(provider, submit));

    public Task<bool> ShowPurchase(StoreProduct product) => Show<UIStandInPurchase>(dialog => dialog.UpdateUI(product));

    /// <summary>
    /// The closed callback runs even if the dialog could not be opened, so the caller is not left
    /// waiting. It ignores the accepted flag, because watched reports a full viewing separately.
    /// </summary>
    public void ShowAd(TimeSpan length, Action watched, Action closed) =>
        StandInDialog.Open<UIStandInAd>(_ => closed())?.Play((float)length.TotalSeconds, watched);

    public Task ShowSavedPicture(string? path) => Show<UISavedPicture>(dialog => dialog.UpdateUI(path));

    static Task<bool> Show<T>(Action<T> fill)
        where T : StandInDialog
    {
        var answer = new TaskCompletionSource<bool>();
        // If the layer cannot be added, Open answers false itself and returns null, so the task is
        // already complete and there is nothing to fill. Otherwise the answer comes from
        // DisposeObject, which clears its callback first; a second SetResult would throw.
        if (StandInDialog.Open<T>(answer.SetResult) is { } dialog)
            fill(dialog);
        return answer.Task;
    }
}
