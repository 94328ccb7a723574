/*
 * Sets up the command line: without a subcommand it packs the whole checkout, and with preview it
 * draws the matching pictures on one sheet. Both commands go through Report for their exit code.
 */
using System.CommandLine;
using Dovecrest.Packer;

var prefixes = new Argument<string[]>("PATH-PREFIX")
{
    Description = "The start of a path under content/art, such as BG/ or Illust/juno_1",
    Arity = ArgumentArity.OneOrMore,
};
var sheet = new Option<FileInfo>("--out") { Description = "The PNG to write", Required = true };
var preview = new Command("preview", "Draws the matching pictures on one contact sheet.") { prefixes, sheet };
preview.SetAction(given =>
    Report(() =>
        Preview.Write(Folders.OfCheckout(), given.GetRequiredValue(prefixes), given.GetRequiredValue(sheet).FullName)
    )
);

var pack = new RootCommand("Turns the sources in content/ into what the game loads.") { preview };
pack.SetAction(_ => Report(() => Packer.Run(Folders.OfCheckout(), Console.Out)));
return pack.Parse(args).Invoke();

// The exit code is 0 without problems and 1 with any. Parallel work wraps its errors in an
// AggregateException, so GetBaseException looks inside for the file error; other kinds of
// exception pass through.
static int Report(Func<IReadOnlyList<Problem>> command)
{
    try
    {
        var problems = command();
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }
    catch (Exception error) when (error.GetBaseException() is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"packer: error CONTENT: {error.GetBaseException().Message}");
        return 1;
    }
}
