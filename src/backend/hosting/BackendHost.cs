/*
 * Builds and runs the web server in the caller's process. Start constructs the host, which loads
 * the tables, opens the database and sets up the request pipeline, then waits until the server has
 * started. Requests pass the error reporter, then the static files under /content, then the routes
 * that Endpoints maps. Dispose shuts down the app before the database that its handlers use, and
 * Start calls it too when starting fails.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Dovecrest.Backend;

/// <summary>The running backend: game server, content server, accounts and store.</summary>
public sealed class BackendHost : IDisposable
{
    readonly Database m_Database;
    readonly WebApplication m_App;

    BackendHost(BackendOptions options)
    {
        var tables = new Tables(options.ContentFolder);
        m_Database = new(options.DataFolder);

        // The empty builder supplies no server or routing, so both are added by hand below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(options.EndPoint));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnersLifetime>();
        m_App = builder.Build();
        // Registered first so that it wraps the static files and the endpoints: a middleware sees
        // only the failures of what comes after it.
        m_App.Use(
            async (http, next) =>
            {
                try
                {
                    await next(http);
                }
                catch (Exception error)
                {
                    // Answered with 500 all the same, but never in silence.
                    options.OnError?.Invoke($"{http.Request.Path}: {error}");
                    throw;
                }
            }
        );
        m_App.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = "/content",
                FileProvider = new ContentFiles(Path.Combine(options.ContentFolder, "content")),
                ServeUnknownFileTypes = true,
            }
        );
        new Endpoints(m_Database, tables, options).Map(m_App);
    }

    /// <summary>Ends in a slash.</summary>
    public Uri Address => new(m_App.Urls.First());

    /// <summary>Returns once it listens.</summary>
    public static BackendHost Start(BackendOptions options)
    {
        var host = new BackendHost(options);
        try
        {
            Wait(() => host.m_App.StartAsync());
            return host;
        }
        catch
        {
            // The caller gets no host to dispose of, so the app and the database are released
            // here.
            host.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Wait(() => m_App.DisposeAsync().AsTask());
        m_Database.Dispose();
    }

    // Off the caller's thread, whose synchronisation context can't run while it waits.
    static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to whoever started the backend.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
