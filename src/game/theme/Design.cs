namespace Dovecrest;

/// <summary>The measures that every layout shares, in design pixels.</summary>
public static class Design
{
    public const float Width = 720;
    public const float Height = 1280;
    public const float MaxHeight = 1560;

    /// <summary>The width between the margins.</summary>
    public const float Content = Width - 2 * Margin;
    public const float Margin = 32;
    public const float Corner = 20;
    public const float MinTouch = 80;

    public const float TitleSize = 40;
    public const float HeadingSize = 32;
    public const float BodySize = 28;
    public const float CaptionSize = 22;

    /// <summary>How much taller than the design this screen is.</summary>
    public static float ExtraHeight => Screen.Height - Height;
}
