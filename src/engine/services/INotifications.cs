namespace TarnGame.Services;

/// <summary>Notifications that the system shows later, while the game is away.</summary>
public interface INotifications
{
    /// <summary>Returns the id to cancel it by.</summary>
    int Send(string title, string text, TimeSpan delay);

    void Cancel(int id);
    void CancelAll();
}
