/*
 * Sets up and starts the backend for both ways of running it. The game calls Start and keeps the
 * host, while Serve wraps Start with an address of its own and stays until it is cancelled.
 * Expected failures leave as StartupException; others pass through unchanged.
 */
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Dovecrest.Backend;
using TarnGame.Engine;

namespace Dovecrest.Desktop;

/// <summary>The backend on this machine, over the data folder and the built content.</summary>
static class LocalBackend
{
    public static BackendOptions Options(string dataFolder, DateTime? clock) =>
        new(Path.Combine(dataFolder, "backend"), Folders.Content)
        {
            Clock = clock is { } start ? new ShiftedClock(start) : TimeProvider.System,
            OnError = Log.Error,
        };

    public static BackendHost Start(BackendOptions options)
    {
        try
        {
            return BackendHost.Start(options);
        }
        catch (Exception error)
            when (Files.IsFileError(error) || error is InvalidDataException or DbException or SocketException)
        {
            throw new StartupException($"The backend in {options.DataFolder} can't start: {error.Message}");
        }
    }

    public static async Task Serve(BackendOptions options, string host, int port, CancellationToken stopped)
    {
        // Names such as localhost are refused, as nothing is resolved here.
        if (!IPAddress.TryParse(host, out var address))
            throw new StartupException($"--host takes an IP address, and \"{host}\" is none.");
        using var backend = Start(options with { EndPoint = new(address, port), OnError = Console.Error.WriteLine });
        // Asks the backend for its address because port 0 is only settled once it listens.
        Console.WriteLine($"Serving at {backend.Address}");
        // Cancelling ends the wait without an exception, and the backend is then disposed in the
        // normal way.
        await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
