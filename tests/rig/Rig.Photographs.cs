/*
 * Saves the current screen as a picture for people to look at, then fails on reported errors or on
 * a visible label whose fitted font is too small; the picture is written first, so it is there
 * even when the check fails.
 */
namespace Dovecrest.Tests;

public sealed partial class Rig
{
    const float kSMALLEST_READABLE = 15;

    /// <summary>Writes artifacts/screens/LANGUAGE/NAME.png, and fails when a text had to shrink past reading.</summary>
    /// <param name="after">Seconds for opening clips to end.</param>
    public void Photograph(string name, double after = 0.4)
    {
        Play(after);
        // A height of 1560 adds "-1560", which keeps it from overwriting the standard picture.
        var tall = Options.ScreenHeight == Design.Height ? "" : $"-{Options.ScreenHeight}";
        var folder = Path.Combine(
            HeadlessHost.Artifacts,
            "screens",
            LocalizationSettings.Instance.GetCurrentLanguageToString()
        );
        File.WriteAllBytes(
            Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}{tall}.png"),
            Screen.Capture()
        );
        ThrowErrors();
        if (Visible.OfType<UILabel>().FirstOrDefault(label => label.FittedFontSize < kSMALLEST_READABLE) is { } tiny)
            throw new InvalidOperationException($"\"{tiny.Text}\" in {tiny.Node} is too small to read.");
    }
}
