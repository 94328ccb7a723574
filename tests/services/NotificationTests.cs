/*
 * Checks desktop notifications against a fake clock, with a callback recording each command
 * instead of running it. Start builds every instance over the same folder, clock and command list,
 * so a later instance can find what an earlier one left behind. Disposing an instance plays the
 * part of quitting.
 */
using Dovecrest.Services;
using Microsoft.Extensions.Time.Testing;

namespace Dovecrest.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("dovecrest-");
    readonly FakeTimeProvider m_Clock = new(new DateTimeOffset(2027, 1, 1, 12, 0, 0, TimeSpan.Zero));
    readonly List<string[]> m_Commands = [];

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Fact]
    public void ANotificationShowsOnceAtItsTimeUnlessCancelled()
    {
        using var notifications = Start();
        notifications.Send("Old", "", TimeSpan.FromMinutes(1));
        notifications.CancelAll();
        notifications.Cancel(notifications.Send("Dropped", "", TimeSpan.FromMinutes(1)));
        notifications.Send("Post", @"<b>O'Neil\", TimeSpan.FromMinutes(30));

        m_Clock.Advance(TimeSpan.FromMinutes(29));
        Assert.Empty(m_Commands);
        m_Clock.Advance(TimeSpan.FromDays(1));
        // This matches one whole argument: "<" becomes "&lt;", ">" stays, and the quote and
        // backslash each gain a backslash.
        Assert.Contains(@"'&lt;b>O\'Neil\\'", Assert.Single(m_Commands));
    }

    [Fact]
    public void WhatIsPendingAtQuittingGoesToTheSchedulerUntilTheNextStart()
    {
        using (var notifications = Start())
            notifications.Send("Post", "$HOME", TimeSpan.FromHours(9));
        var scheduled = Assert.Single(m_Commands);
        // Noon on the fake clock plus nine hours gives 21:00 UTC.
        Assert.Contains("--on-calendar=2027-01-01 21:00:00 UTC", scheduled);
        Assert.Contains("'$$HOME'", scheduled);

        Start().Dispose();
        Start().Dispose();
        var unit = scheduled.Single(argument => argument.StartsWith("--unit="))["--unit=".Length..];
        // Scheduling was the first command; both restarts together add just one, whose last
        // argument must match the scheduled timer's name.
        Assert.Equal(2, m_Commands.Count);
        Assert.True(System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(m_Commands[1][^1], $"{unit}.timer"));
    }

    DesktopNotifications Start() =>
        new(
            m_Folder.FullName,
            m_Clock,
            command =>
            {
                m_Commands.Add(command);
                return true;
            }
        );
}
