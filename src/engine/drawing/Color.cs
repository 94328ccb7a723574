/*
 * Keeps a colour as four floats, left unclamped while it is tinted or mixed; ToSkia brings them
 * into range as it makes bytes.
 */
using System.Globalization;

namespace TarnGame.Engine;

/// <summary>Channels from 0 to 1. The default is clear.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>
    /// Bits above the low 24 are ignored, and alpha is 1: 0xFF8000 gives 1, 128/255 and 0.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "RRGGBB", with or without a "#".</summary>
    public static Color Parse(string text) => Hex(int.Parse(text.AsSpan().TrimStart('#'), NumberStyles.HexNumber));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float amount) =>
        new(
            float.Lerp(R, other.R, amount),
            float.Lerp(G, other.G, amount),
            float.Lerp(B, other.B, amount),
            float.Lerp(A, other.A, amount)
        );

    public SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// Clamping first keeps the cast within a byte; adding a half rounds to nearest, so 0.5 becomes
    /// 128, not 127.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
