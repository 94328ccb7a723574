using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Dovecrest.Backend;

/// <summary>The running backend: game server, content server, accounts and store.</summary>
public sealed class BackendHost : IDisposable
{
    readonly Database database;
    readonly WebApplication app;

    BackendHost(BackendOptions options)
    {
        var tables = new Tables(options.ContentFolder);
        database = new(options.DataFolder);

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(options.EndPoint));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnersLifetime>();
        app = builder.Build();
        app.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = "/content",
                FileProvider = new PhysicalFileProvider(
                    Path.GetFullPath(Path.Combine(options.ContentFolder, "content"))
                ),
                ServeUnknownFileTypes = true,
            }
        );
        new Endpoints(database, tables, options).Map(app);
    }

    /// <summary>Ends in a slash.</summary>
    public Uri Address => new(app.Urls.First());

    /// <summary>Returns once it listens.</summary>
    public static BackendHost Start(BackendOptions options)
    {
        var host = new BackendHost(options);
        try
        {
            Wait(() => host.app.StartAsync());
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Wait(() => app.DisposeAsync().AsTask());
        database.Dispose();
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
