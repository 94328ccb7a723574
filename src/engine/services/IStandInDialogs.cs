namespace TarnGame.Services;

/// <summary>
/// What the stand-in services show in place of a phone's own dialogs. The game draws them, above everything else. They
/// are opened, and call back, on the main thread.
/// </summary>
public interface IStandInDialogs
{
    /// <summary>Stays open until <paramref name="submit"/> accepts a name and a password, or the player cancels.</summary>
    Task ShowSignIn(string provider, Func<string, string, Task<SignInAnswer>> submit);

    /// <summary>True when the player buys.</summary>
    Task<bool> ShowPurchase(StoreProduct product);

    void ShowAd(TimeSpan length, Action watched, Action closed);

    /// <param name="path">Null when the picture could not be saved.</param>
    Task ShowSavedPicture(string? path);
}

public enum SignInAnswer
{
    Accepted,
    WrongPassword,
    Invalid,

    /// <summary>So many wrong tries that the server rests the account a while.</summary>
    TooManyTries,
    Unreachable,
}
