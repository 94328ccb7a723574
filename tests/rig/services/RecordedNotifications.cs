/*
 * Stands in for the notification service by keeping what is sent in a list that tests can read
 * back.
 */
using TarnGame.Services;

namespace Dovecrest.Tests;

public sealed record SentNotification(int Id, string Title, string Text, TimeSpan Delay);

public sealed class RecordedNotifications : INotifications
{
    /// <summary>
    /// Raised before use, so ids start at 1 and a cancelled id is not given out again.
    /// </summary>
    int m_LastId;

    /// <summary>Sent and not cancelled, in order.</summary>
    public List<SentNotification> Pending { get; } = [];

    public int Send(string title, string text, TimeSpan delay)
    {
        Pending.Add(new(++m_LastId, title, text, delay));
        return m_LastId;
    }

    public void Cancel(int id) => Pending.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => Pending.Clear();
}
