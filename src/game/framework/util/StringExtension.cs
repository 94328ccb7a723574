/*
 * Small, stateless helpers for paths, character checks and the display of amounts.
 */
using System.Globalization;

namespace TarnGame;

public static class StringExtension
{
    public static string AppendLastSlash(this string? text) =>
        string.IsNullOrEmpty(text) ? ""
        : text.EndsWith('/') ? text
        : text + "/";

    public static bool IsEnglishAndNumber(this string text) => text != "" && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>
    /// True for empty text, unlike IsEnglishAndNumber.
    /// </summary>
    public static bool IsNumbers(this string text) => text.All(char.IsAsciiDigit);

    /// <summary>
    /// "1234567" becomes "1,234,567". Text that is no int, such as "3000000000", comes back
    /// unchanged.
    /// </summary>
    public static string ParseToCashFormat(this string text) =>
        int.TryParse(text, out var number) ? number.ToString("#,##0", CultureInfo.InvariantCulture) : text;

    public static void Clear(System.Text.StringBuilder builder) => builder.Length = 0;

    /// <summary>
    /// The extension goes only when a backslash follows the last slash: "a/b\c.png" gives "c", but
    /// "a/b.png" gives "b.png".
    /// </summary>
    public static string GetFileName(this string text)
    {
        var name = text.LastOfSlashString();
        return text.Contains('/') && name.Contains('\\')
            ? Path.GetFileNameWithoutExtension(name[(name.LastIndexOf('\\') + 1)..])
            : name;
    }

    /// <summary>
    /// Without a slash the index is -1, so the slice starts at 0 and returns the whole text.
    /// </summary>
    public static string LastOfSlashString(this string text) => text[(text.LastIndexOf('/') + 1)..];
}
