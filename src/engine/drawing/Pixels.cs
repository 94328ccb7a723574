using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace TarnGame.Engine;

/// <summary>
/// Skia's CPU drawing is quick for plain colours and images, and five to thirty times slower once a colour filter, a
/// gradient or a mipmap takes part. These get the same results the quick way.
/// </summary>
static class Pixels
{
    const int kGRADIENT_STEPS = 256;

    public static SKImage Resize(SKImage source, SKSizeI size)
    {
        // Linear sampling skips pixels when it shrinks by more than half, so it goes by halves.
        var step = new SKSizeI(
            Math.Max(size.Width, (source.Width + 1) / 2),
            Math.Max(size.Height, (source.Height + 1) / 2)
        );
        // An opaque picture stays marked so, or it would be blended where it could be copied.
        var alpha = source.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(
            new SKImageInfo(step.Width, step.Height, SKImageInfo.PlatformColorType, alpha)
        );
        surface.Canvas.DrawImage(source, SKRect.Create(step), new SKSamplingOptions(SKFilterMode.Linear));
        var resized = surface.Snapshot();
        if (step == size)
            return resized;
        using (resized)
            return Resize(resized, size);
    }

    /// <summary>From y = 0 down to that height.</summary>
    public static SKShader Gradient(Color top, Color bottom, float height)
    {
        using var strip = new SKBitmap(1, kGRADIENT_STEPS);
        var colors = new SKColor[kGRADIENT_STEPS];
        for (var i = 0; i < kGRADIENT_STEPS; i++)
            colors[i] = top.Mix(bottom, i / (kGRADIENT_STEPS - 1f)).ToSkia();
        strip.Pixels = colors;
        return strip.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1, height / kGRADIENT_STEPS)
        );
    }

    /// <summary>Multiplies each channel by that of the colour, in place.</summary>
    public static void Multiply(SKPixmap pixmap, SKColor color)
    {
        var (first, third) =
            pixmap.ColorType == SKColorType.Bgra8888 ? (color.Blue, color.Red) : (color.Red, color.Blue);
        // Scaled to 256, so that a shift divides.
        ReadOnlySpan<ushort> pixel = [(ushort)(first + 1), (ushort)(color.Green + 1), (ushort)(third + 1), 256];
        var factors = Vector128.Create(MemoryMarshal.Cast<ushort, ulong>(pixel)[0]).AsUInt16();
        var bytes = pixmap.GetPixelSpan();
        foreach (ref var block in MemoryMarshal.Cast<byte, Vector128<byte>>(bytes))
        {
            var (low, high) = Vector128.Widen(block);
            block = Vector128.Narrow((low * factors) >>> 8, (high * factors) >>> 8);
        }
        for (var i = bytes.Length - bytes.Length % Vector128<byte>.Count; i < bytes.Length; i++)
            bytes[i] = (byte)(bytes[i] * pixel[i % 4] >> 8);
    }
}
