/*
 * Keeps delayed notifications in a map guarded by a lock, each with its own timer. Send adds an
 * entry, and Take is the one way out of the map, used by firing, cancelling and quitting alike.
 * Dispose turns the remaining entries into systemd timers and leaves a mark file. The constructor
 * of the next run sees the mark and stops those timers.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Dovecrest.Services;

/// <summary>
/// Shows notifications through the freedesktop notification service while the game runs. Those still pending when it
/// quits are handed to the user's systemd, and taken back at the next start.
/// </summary>
public sealed class DesktopNotifications : INotifications, IDisposable
{
    readonly Dictionary<int, Pending> m_Pending = [];
    readonly Lock m_Lock = new();
    readonly TimeProvider m_Time;
    readonly Func<string[], bool> m_Run;
    /// <summary>
    /// Derived from the data folder, so that copies of the game with separate folders don't stop
    /// each other's timers.
    /// </summary>
    readonly string m_Unit;
    readonly string m_HandOverMark;
    /// <summary>
    /// Ids count up from 1 within one run and are not reused.
    /// </summary>
    int m_LastId;

    /// <param name="run">Runs a program with its arguments, and tells whether it succeeded.</param>
    public DesktopNotifications(string dataFolder, TimeProvider time, Func<string[], bool>? run = null)
    {
        (m_Time, m_Run) = (time, run ?? Run);
        m_Unit = $"dovecrest-{ServiceSetup.Fingerprint(dataFolder)}";
        m_HandOverMark = Path.Combine(dataFolder, "notifications.scheduled");
        // The mark is deleted only once the timers are stopped, so a failed attempt is repeated at
        // the next start.
        if (File.Exists(m_HandOverMark) && m_Run(["systemctl", "--user", "stop", $"{m_Unit}-*.timer"]))
            File.Delete(m_HandOverMark);
    }

    public int Send(string title, string text, TimeSpan delay)
    {
        lock (m_Lock)
        {
            var id = ++m_LastId;
            // Created idle and started only after its entry is in the map, so that Fire finds
            // something to take.
            var timer = m_Time.CreateTimer(_ => Fire(id), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            m_Pending[id] = new(ShowCommand(title, text), m_Time.GetUtcNow() + delay, timer);
            // A negative delay fires at once. Passed on as it is, it would be refused by the
            // timer, or mean never at -1 millisecond.
            timer.Change(delay < TimeSpan.Zero ? TimeSpan.Zero : delay, Timeout.InfiniteTimeSpan);
            return id;
        }
    }

    public void Cancel(int id) => Take(key => key == id);

    public void CancelAll() => Take(_ => true);

    public void Dispose()
    {
        // Taking them all first keeps the timers from showing a notification that is also being
        // scheduled.
        foreach (var (number, pending) in Take(_ => true).Index())
        {
            // The time is absolute and in UTC, so neither the time spent quitting nor the user's
            // time zone shifts it. The number keeps the unit names apart.
            string[] schedule =
            [
                "systemd-run",
                "--user",
                "--collect",
                $"--unit={m_Unit}-{number}",
                $"--on-calendar={pending.Due:yyyy-MM-dd HH:mm:ss} UTC",
                "--timer-property=RemainAfterElapse=no",
                // systemd would take a dollar sign for a variable.
                .. pending.Command.Select(argument => argument.Replace("$", "$$")),
            ];
            if (!m_Run(schedule))
            {
                Log.Warning("Story notifications were dropped: this desktop has no scheduler for them.");
                // The first failure ends the hand-over, since each further attempt could take
                // seconds to fail too.
                return;
            }
            // Written after each success, so the mark exists even if a later notification can't be
            // scheduled.
            Files.Replace(m_HandOverMark, "");
        }
    }

    void Fire(int id)
    {
        // If Cancel took the entry first, the list is empty and nothing is shown.
        if (Take(key => key == id) is [var pending] && !m_Run(pending.Command))
            Log.Warning("A notification was dropped: this desktop has no notification service.");
    }

    /// <summary>
    /// Removes the matching entries under the lock, so when a timer and a cancellation race, only
    /// one of them gets the entry. The caller owns what is returned, with its timer already
    /// disposed.
    /// </summary>
    List<Pending> Take(Func<int, bool> which)
    {
        List<Pending> taken = [];
        lock (m_Lock)
            foreach (var id in m_Pending.Keys.Where(which).ToArray())
                if (m_Pending.Remove(id, out var pending))
                    taken.Add(pending);
        taken.ForEach(pending => pending.Timer.Dispose());
        return taken;
    }

    // The text holds the player's nickname, and the service reads markup in it.
    static string[] ShowCommand(string title, string text) =>
        [
            "gdbus",
            "call",
            "--session",
            "--dest=org.freedesktop.Notifications",
            "--object-path=/org/freedesktop/Notifications",
            "--method=org.freedesktop.Notifications.Notify",
            Quote("Dovecrest"),
            "uint32 0",
            Quote(""),
            Quote(title),
            Quote(text.Replace("&", "&amp;").Replace("<", "&lt;")),
            "@as []",
            "@a{sv} {}",
            "int32 -1",
        ];

    /// <summary>
    /// Writes a string literal in the text form that gdbus parses. Backslashes are doubled first,
    /// as otherwise the one added before a quote would be doubled too: it's becomes 'it\'s'.
    /// </summary>
    static string Quote(string text) => $"'{text.Replace(@"\", @"\\").Replace("'", @"\'")}'";

    static bool Run(string[] command)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command[0], command[1..])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            // A program that hangs holds up the caller for 3 seconds at most before it is killed
            // and counted as failed.
            if (process.WaitForExit(TimeSpan.FromSeconds(3)))
                return process.ExitCode == 0;
            process.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            // Thrown when the program can't be started, for example because it isn't installed.
            return false;
        }
    }

    sealed record Pending(string[] Command, DateTimeOffset Due, ITimer Timer);
}
