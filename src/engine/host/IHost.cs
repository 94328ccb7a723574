using TarnGame.Services;

namespace TarnGame.Engine;

/// <param name="Locale">The user's language tag, such as "ko-KR".</param>
public sealed record DeviceInfo(string Model, string Name, string Type, string OperatingSystem, string Locale);

/// <summary>The machine, as the engine sees it: a desktop window, or the test rig.</summary>
public interface IHost
{
    TimeProvider Time { get; }
    Random Random { get; }
    DeviceInfo Device { get; }
    PlatformServices Services { get; }

    /// <summary>Null when there is no sound device: the game then runs silent.</summary>
    IAudioDevice? Audio { get; }

    string DataFolder { get; }
    string CacheFolder { get; }
    string ResourceFolder { get; }

    /// <summary>Packages that ship with the game.</summary>
    string StreamingFolder { get; }

    string Clipboard { get; set; }

    /// <summary>Turns typing on for a field at that place on the screen, or off.</summary>
    void SetTextInput(Rect? field);

    /// <summary>While set, the display is neither dimmed nor put to sleep.</summary>
    bool NeverSleeps { get; set; }

    /// <summary>Hands the address to the system; <paramref name="unanswered"/> runs on the game's thread if nothing took it.</summary>
    void OpenUrl(Uri address, Action unanswered);
    void Vibrate();
    void Quit();
}
