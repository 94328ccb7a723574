namespace Dovecrest;

/// <summary>Colours by role.</summary>
public static class Palette
{
    public static Color Night => Color.Hex(0x171433);
    public static Color Surface => Color.Hex(0x262150);
    public static Color Raised => Color.Hex(0x3A3370);
    public static Color Paper => Color.Hex(0xFBF3E4);

    /// <summary>Fields and rows on paper.</summary>
    public static Color PaperShade => Color.Hex(0xEEE0C6);
    public static Color Ink => Color.Hex(0x2A2440);

    /// <summary>Secondary text on paper.</summary>
    public static Color InkSoft => Color.Hex(0x5F5780);

    /// <summary>The one main action of a screen.</summary>
    public static Color Lantern => Color.Hex(0xF6C667);

    /// <summary>Affection, and what is new.</summary>
    public static Color Rose => Color.Hex(0xE8799A);

    /// <summary>On paper: what can't be undone, and what went wrong.</summary>
    public static Color Wine => Color.Hex(0xA3365D);

    /// <summary>Secondary text on the night.</summary>
    public static Color Mist => Color.Hex(0xA9A3C9);

    /// <summary>The thin light edge of a dark tile.</summary>
    public static Color Edge => Paper.WithAlpha(0.14f);

    public static Color Of(kCHARACTER character) =>
        Color.Hex(
            (int)character switch
            {
                (int)kCHARACTER.JungHi => 0x7FB2F0,
                (int)kCHARACTER.Leo => 0xF2A65A,
                (int)kCHARACTER.Sol or 34 => 0x8FD6B4,
                (int)kCHARACTER.Zuvuvod or (int)kCHARACTER.YoungZuvuvod => 0xB79CF0,
                (int)kCHARACTER.Eater => 0xF07F9B,
                (int)kCHARACTER.ShaSha => 0xF0D97F,
                _ => 0xC9C4D6,
            }
        );
}
