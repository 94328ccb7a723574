/*
 * Stands in for the device the game runs on, with all its files under one test folder. The
 * constructor sets up what outlives a restart: clock, random numbers, folders, network and
 * notifications. StartServices builds the services afresh for each launch and has to run before
 * Services is read. Calls such as OpenUrl, Vibrate and Quit only leave a record for the test to
 * read.
 */
using Dovecrest.Services;
using Microsoft.Extensions.Time.Testing;

namespace Dovecrest.Tests;

/// <summary>A machine without a window: a hand-stepped clock, a fixed seed and zone, and a record of what the game asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    readonly IVideos m_Videos;

    public HeadlessHost(RigOptions options, string folder)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(options.Zone);
        // Start is read as local time in the zone: 9:00 in Asia/Seoul becomes 0:00 UTC. Its Kind
        // should stay unspecified, since the conversion throws when the kind contradicts the zone.
        Clock = new FakeTimeProvider(TimeZoneInfo.ConvertTimeToUtc(options.Start, zone));
        // Without this the fake clock's local time would be UTC.
        Clock.SetLocalTimeZone(zone);
        m_Videos = options.Videos;
        Random = new Random(options.Seed);
        Device = new("Rig", "rig", "Desktop", "Headless", options.Language.ToLocale());
        DataFolder = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        CacheFolder = Directory.CreateDirectory(Path.Combine(folder, "cache")).FullName;
        // Only the path is set here; SharedPictures returns an empty list while the folder does
        // not exist.
        PicturesFolder = Path.Combine(folder, "pictures");
        // Needs Clock and Artifacts to be set. Backend errors go to the log, where Rig picks them
        // up and fails the test.
        Network = new(
            new(Path.Combine(folder, "backend"), Artifacts)
            {
                Clock = Clock,
                Seed = options.Seed,
                OnError = Log.Error,
            }
        );
    }

    /// <summary>The build's output: the test binaries lie three folders below it.</summary>
    public static string Artifacts { get; } =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));

    public FakeTimeProvider Clock { get; }
    public TimeProvider Time => Clock;
    public Random Random { get; }
    public DeviceInfo Device { get; }
    public PlatformServices Services { get; set; } = null!;
    public RigNetwork Network { get; }
    public RecordedNotifications Notifications { get; } = new();
    public IAudioDevice? Audio { get; set; }
    public string DataFolder { get; }
    public string CacheFolder { get; }
    public string PicturesFolder { get; }
    public string ResourceFolder => Path.Combine(Artifacts, "resources");
    public string StreamingFolder { get; set; } = Path.Combine(Artifacts, "streaming");
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];
    public string[] SharedPictures => Directory.Exists(PicturesFolder) ? Directory.GetFiles(PicturesFolder) : [];
    public int Vibrations { get; private set; }
    public bool IsTyping { get; private set; }
    public bool HasQuit { get; set; }
    public bool NeverSleeps { get; set; }

    /// <summary>What a new process finds: the same files and backend, and no request in flight.</summary>
    public void StartServices(ServiceSettings settings)
    {
        // The services and the picture share get the same dialogs.
        var dialogs = new StandInDialogs();
        // Requests of the previous launch must not be answered in the new one.
        Network.DropAll();
        Services = new ServiceSetup
        {
            Settings = settings,
            DataFolder = DataFolder,
            Time = Clock,
            Http = Network,
            Dialogs = dialogs,
            Videos = m_Videos,
            Notifications = Notifications,
            Share = new PictureShare(PicturesFolder, dialogs, Clock),
            Language = () => LocalizationSettings.Instance.GetCurrentLanguage().ToLocale(),
        }.Build();
    }

    public void SetTextInput(Rect? field) => IsTyping = field != null;

    /// <summary>Whether an opener answers, as on a desktop that has one.</summary>
    public bool HasOpener { get; set; } = true;

    public void OpenUrl(Uri address, Action unanswered)
    {
        OpenedUrls.Add(address);
        if (!HasOpener)
            unanswered();
    }

    public void Vibrate() => Vibrations++;

    /// <summary>
    /// Stops nothing; Rig.Relaunch clears the flag again.
    /// </summary>
    public void Quit() => HasQuit = true;
}
