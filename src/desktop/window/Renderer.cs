using System.CommandLine.Parsing;

namespace Dovecrest.Desktop;

/// <summary>What draws the game: the graphics card where it is one, else the CPU.</summary>
enum Renderer
{
    Auto,
    Cpu,
    Gl,
}

static class Renderers
{
    public static Renderer Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Enum.TryParse<Renderer>(text, ignoreCase: true, out var renderer) && !int.TryParse(text, out _))
            return renderer;
        argument.AddError($"'{text}' is no renderer for --renderer: give auto, gl or cpu.");
        return Renderer.Auto;
    }
}
