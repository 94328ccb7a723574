/*
 * Builds the services that the game runs on and owns the built-in backend, if there is one. The
 * constructor settles which server to use and may start the backend on another thread; Listening
 * later awaits that same task for the address. Dispose ends the backend only, so notifications
 * need their own call to HandOverNotifications.
 */
using Dovecrest.Backend;
using Dovecrest.Services;
using TarnGame;
using TarnGame.Engine;
using TarnGame.Services;

namespace Dovecrest.Desktop;

/// <summary>The game's services on a desktop. Unless another server is named, the backend starts beside the first frames.</summary>
sealed class DesktopServices : IDisposable
{
    readonly DesktopNotifications m_Notifications;
    readonly Task<BackendHost>? m_Backend;

    public DesktopServices(string dataFolder, string picturesFolder, string? server, BackendOptions backend)
    {
        var (time, dialogs) = (TimeProvider.System, new StandInDialogs());
        m_Notifications = new(dataFolder, time);
        try
        {
            var settings = ServiceSetup.ReadSettings(Path.Combine(dataFolder, "settings.json"));
            // The command line wins over the settings file for this run.
            settings = settings with { GameServer = server ?? settings.GameServer };
            // An empty server means the built-in one. Otherwise the clock must be the system's:
            // without --clock the options hold TimeProvider.System itself, so comparing references
            // is enough to notice a ShiftedClock.
            if (settings.GameServer == "")
                m_Backend = Task.Run(() => LocalBackend.Start(backend));
            else if (backend.Clock != time)
                throw new StartupException(
                    "--clock sets the built-in server's clock. Give it to the other server instead."
                );

            All = new ServiceSetup
            {
                Settings = settings,
                DataFolder = dataFolder,
                Time = time,
                Http = new EmbeddedBackend(Listening),
                Dialogs = dialogs,
                Notifications = m_Notifications,
                Share = new PictureShare(picturesFolder, dialogs, time),
                Language = () => LocalizationSettings.Instance.GetCurrentLanguage().ToLocale(),
            }.Build();
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsFileError(error))
        {
            throw new StartupException(error.Message);
        }
    }

    public PlatformServices All { get; }

    /// <summary>Leaves what is still pending to the desktop's scheduler.</summary>
    public void HandOverNotifications() => m_Notifications.Dispose();

    public void Dispose()
    {
        // Result would throw the start's own error again if it had failed.
        if (m_Backend is { IsCompletedSuccessfully: true })
            m_Backend.Result.Dispose();
    }

    async Task<Uri> Listening()
    {
        try
        {
            return (await m_Backend!).Address;
        }
        catch (StartupException error)
        {
            // The start fails on another thread, out of reach of the program's final catch, so it
            // is logged here before the caller gets it.
            Log.Error(error.Message);
            throw;
        }
    }
}
