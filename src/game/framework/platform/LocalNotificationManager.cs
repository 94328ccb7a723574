namespace TarnGame;

/// <summary>Single notifications. A desktop has no permission to ask for and no channel to register.</summary>
public sealed class LocalNotificationManager : SingletonGameObject<LocalNotificationManager>
{
    /// <param name="id">Not used: the service hands out its own.</param>
    public void Schedule(int id, string title, string body, int seconds)
    {
        var result = App.Services.Notifications.Send(title, body, TimeSpan.FromSeconds(seconds));
        Log.Info($"[LocalNotificationManager] Scheduled Result : {result}");
    }

    public void Cancel(int id) => App.Services.Notifications.Cancel(id);

    public void Cancel() => App.Services.Notifications.CancelAll();
}
