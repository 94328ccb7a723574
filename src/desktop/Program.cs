/*
 * Reads the command line and runs either the game in its window or, with serve, the backend alone.
 * Both take the data folder's lock first and build their backend options through the same
 * function, so they agree on folder and clock. Startup failures, parse errors among them, travel
 * as StartupException to the one catch at the end, which prints a line and returns 1.
 */
using System.CommandLine;
using Dovecrest.Backend;
using Dovecrest.Desktop;

// Recursive lets serve take this option too, as it does the clock; the other options of the root
// command are the game's only.
var data = new Option<DirectoryInfo>("--data")
{
    Description = "Keep saves, settings and downloads in this folder.",
    HelpName = "DIR",
    Recursive = true,
};
var size = new Option<WindowSize?>("--size")
{
    Description = "Open the window at this size, such as 540x960.",
    HelpName = "WxH",
    CustomParser = WindowSize.Parse,
};
var renderer = new Option<Renderer>("--renderer")
{
    Description =
        "Draw with the graphics card (gl) or the CPU (cpu); by default the card, unless its OpenGL is software.",
    HelpName = "auto|gl|cpu",
    CustomParser = Renderers.Parse,
};
var server = new Option<string>("--server")
{
    Description = "Play against this server instead of the built-in one.",
    HelpName = "URL",
};
var clock = new Option<DateTime?>("--clock")
{
    Description = "Start the built-in server's clock at this local moment, such as 2027-07-01T21:00.",
    HelpName = "DATE-TIME",
    Recursive = true,
    CustomParser = ShiftedClock.Parse,
};
var port = new Option<ushort>("--port")
{
    Description = "Listen on this port; 0 takes any free one.",
    HelpName = "N",
    DefaultValueFactory = _ => 8080,
};
var address = new Option<string>("--host")
{
    Description = "Listen on this IP address.",
    HelpName = "IP",
    DefaultValueFactory = _ => "127.0.0.1",
};

var serve = new Command("serve", "Run the backend alone.") { port, address };
serve.SetAction(
    async (arguments, stopped) =>
    {
        // Held until Serve returns, so that no game can open the same folder meanwhile.
        using var claim = Folders.Claim(Folders.DataPath(arguments.GetValue(data)?.FullName));
        await LocalBackend.Serve(
            Backend(arguments),
            arguments.GetRequiredValue(address),
            arguments.GetValue(port),
            stopped
        );
    }
);

var command = new RootCommand("Dovecrest: the post office that opens only at night.")
{
    data,
    size,
    renderer,
    server,
    clock,
    serve,
};
command.SetAction(arguments =>
{
    // Disposal runs in reverse: the host goes first, then the services with their backend, and the
    // folder's lock last, once nothing here writes to it.
    using var folders = Folders.Open(arguments.GetValue(data)?.FullName);
    using var services = new DesktopServices(
        folders.Data,
        folders.Pictures,
        arguments.GetValue(server),
        Backend(arguments)
    );
    using var host = new DesktopHost(folders, arguments.GetValue(size), arguments.GetValue(renderer), services.All);
    host.Run();
    services.HandOverNotifications();
});

var parsed = command.Parse(args);
try
{
    if (parsed.Errors is [var mistake, ..])
        throw new StartupException($"{mistake.Message} See --help.");
    // With the library's own handler on, a StartupException from an action would not reach the
    // catch below.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException error)
{
    Console.Error.WriteLine($"dovecrest: {error.Message}");
    return 1;
}

BackendOptions Backend(ParseResult arguments) =>
    LocalBackend.Options(Folders.DataPath(arguments.GetValue(data)?.FullName), arguments.GetValue(clock));
