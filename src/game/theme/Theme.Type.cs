namespace Dovecrest;

/// <summary>The game's look, as blocks for layouts. Text is light unless it is given the colour of ink.</summary>
public static partial class Theme
{
    public static UILabel Title(Wording text, float width, Color? color = null) =>
        Serif(text, width, Design.TitleSize, color);

    /// <summary>For names and the heads of rows.</summary>
    public static UILabel Heading(Wording text, float width, Color? color = null) =>
        Serif(text, width, Design.HeadingSize, color);

    /// <param name="height">0 grows with the text.</param>
    public static UILabel Body(Wording text, float width, float height = 44, Color? color = null) =>
        Label(text, width, height, Design.BodySize, color ?? Palette.Paper);

    public static UILabel Caption(Wording text, float width, float height = 36, Color? color = null) =>
        Label(text, width, height, Design.CaptionSize, color ?? Palette.Mist);

    static UILabel Serif(Wording text, float width, float size, Color? color) =>
        Label(text, width, size * 1.5f, size, color ?? Palette.Paper)
            .Strong()
            .Set(label => (label.Family, label.LineHeight) = (FontFamily.Serif, 1.15f));
}
