using System.Net;

namespace Dovecrest.Backend;

/// <param name="DataFolder">Where the database lives.</param>
/// <param name="ContentFolder">The packer's output, which holds <c>content/</c> and <c>server/</c>.</param>
public sealed record BackendOptions(string DataFolder, string ContentFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the draws repeatable. Tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Port 0 is any free one.</summary>
    public IPEndPoint EndPoint { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>Hears of the server's own failures, on any thread.</summary>
    public Action<string>? OnError { get; init; }
}
