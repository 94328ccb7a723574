using Dovecrest.Services;

namespace Dovecrest.Tests;

static class TestServices
{
    /// <summary>The services on the default settings, whose every request goes to that handler.</summary>
    public static PlatformServices Over(HttpMessageHandler http) =>
        new ServiceSetup
        {
            Settings = new(),
            DataFolder = "unused",
            Time = TimeProvider.System,
            Http = http,
            Dialogs = null!,
            Notifications = null!,
            Share = null!,
            Language = () => "en",
        }.Build();
}
