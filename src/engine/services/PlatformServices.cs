namespace TarnGame.Services;

/// <summary>
/// Everything outside the game, one of each. Call them on the main thread; their tasks may end on any thread, and fail
/// with a <see cref="ServiceException"/>.
/// </summary>
public sealed record PlatformServices
{
    public required ServiceSettings Settings { get; init; }
    public required IGameServer GameServer { get; init; }
    public required IWeb Web { get; init; }
    public required IAuth Auth { get; init; }
    public required ISignInProvider Google { get; init; }
    public required ISignInProvider Apple { get; init; }
    public required ISignInProvider Facebook { get; init; }
    public required IStore Store { get; init; }
    public required IAds Ads { get; init; }
    public required IPushTopics Push { get; init; }
    public required INotifications Notifications { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IShare Share { get; init; }
    public required IVideos Videos { get; init; }
    public required ISheetPlugin Sheets { get; init; }
}
