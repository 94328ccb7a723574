using Dovecrest.Services;

namespace Dovecrest.Tests;

public sealed record RigOptions
{
    /// <summary>The device's language.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The local date and time at which the test begins.</summary>
    public DateTime Start { get; init; } = new(2026, 12, 28, 9, 0, 0);

    public string Zone { get; init; } = "Asia/Seoul";
    public int Seed { get; init; } = 7;

    /// <summary>From 1280 to 1560.</summary>
    public float ScreenHeight { get; init; } = Design.Height;

    public ServiceSettings Settings { get; init; } = new();

    public IVideos Videos { get; init; } = new FfmpegVideos { WaitsForFrames = true };

    public static implicit operator RigOptions(SystemLanguage language) => new() { Language = language };
}
