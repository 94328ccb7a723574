/*
 * Parses a window size such as 540x960 from a command-line argument; bad text is reported on the
 * argument and yields null instead of throwing.
 */
using System.CommandLine.Parsing;

namespace Dovecrest.Desktop;

sealed record WindowSize(int Width, int Height)
{
    const int kMIN = 180;
    const int kMAX = 8192;

    public static WindowSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
            return new(width, height);
        argument.AddError($"'{text}' is no size for --size: give WxH, each from {kMIN} to {kMAX}, such as 540x960.");
        return null;
    }

    /// <summary>
    /// Both limits are allowed: 180 and 8192 pass, 179 gives null.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out var side) && side is >= kMIN and <= kMAX ? side : null;
}
