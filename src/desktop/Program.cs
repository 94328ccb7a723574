using System.CommandLine;
using Dovecrest.Desktop;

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

var command = new RootCommand("Dovecrest: the post office that opens only at night.") { data, size };
command.SetAction(arguments =>
{
    using var folders = Folders.Open(arguments.GetValue(data)?.FullName);
    using var host = new DesktopHost(folders, arguments.GetValue(size));
    host.Run();
});

var parsed = command.Parse(args);
try
{
    if (parsed.Errors is [var mistake, ..])
        throw new StartupException($"{mistake.Message} See --help.");
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException error)
{
    Console.Error.WriteLine($"dovecrest: {error.Message}");
    return 1;
}
