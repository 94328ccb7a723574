namespace TarnGame.UI;

/// <summary>A rounded rectangle in its colour, with an optional gradient, outline and soft shadow.</summary>
public sealed class UIShape : Widget
{
    static readonly SKPaint s_Paint = new() { IsAntialias = true };
    static readonly Dictionary<float, SKMaskFilter> s_Blurs = [];
    static readonly Color s_ShadowColor = new(0.02f, 0.01f, 0.08f);

    // In pixels, the blur's deviation from which a kept shadow, laid to the nearest pixel, stays within a couple of levels
    // of one blurred where it stands; below it, as at the design's density, a blur is also cheaper.
    const float kMIN_KEPT_BLUR = 8;

    SKShader? m_Gradient;
    (Color, Color, float) m_GradientOf;

    // The shadow blurred at full strength at the size and scale it was last drawn, kept once the shape slides or fades: Skia
    // blurs it anew on every draw, which at twice the density takes a sliding toast a few milliseconds a frame.
    SKImage? m_ShadowMask;
    ShadowKey m_ShadowKey;
    SKPoint m_ShadowCorner;
    (SKPoint Fraction, float Strength)? m_ShadowSeen;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The colour that it shades into at its lower edge; its alpha is relative to the shape's.</summary>
    public Color? BottomColor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How solid the upper edge of a gradient is: 0 makes a shade that fades out upwards.</summary>
    public float TopAlpha { get; init; } = 1;

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    }

    public float OutlineWidth { get; set; } = 2;

    /// <summary>Only the outline is drawn.</summary>
    public bool Hollow { get; set; }

    /// <summary>Whether a shadow that slides or fades is drawn from its blur, kept; a test may want it blurred anew.</summary>
    public bool KeepsShadow { get; set; } = true;

    /// <summary>The blur of its shadow; 0 for none.</summary>
    public float Shadow
    {
        get;
        set => Change(ref field, value);
    }

    public override float Overhang => Shadow * 2;
    protected internal override bool IsCostly => Shadow > 0;
    public override bool IsOpaque =>
        Radius == 0 && Shadow == 0 && !Hollow && TopAlpha >= 1 && BottomColor is null or { A: >= 1 };

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        var rect = SKRect.Create(Width, Height);
        var radius = Math.Min(Radius, Math.Min(Width, Height) / 2);
        s_Paint.IsAntialias = radius > 0 || !Placement.IsUpright;
        if (Shadow > 0)
            DrawShadow(canvas, rect, radius, alpha);
        if (!Hollow)
        {
            s_Paint.Color = Color.WithAlpha(alpha).ToSkia();
            s_Paint.Shader = Gradient();
            canvas.DrawRoundRect(rect, radius, radius, s_Paint);
            s_Paint.Shader = null;
        }
        if (OutlineColor.A > 0)
        {
            var inset = OutlineWidth / 2;
            (s_Paint.Color, s_Paint.IsStroke, s_Paint.StrokeWidth) = (OutlineColor.ToSkia(alpha), true, OutlineWidth);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius - inset, radius - inset, s_Paint);
            s_Paint.IsStroke = false;
        }
    }

    // A plain rectangle, upright, is filled at whole pixels as Draw fills it.
    internal override bool TryGetPlain(Matrix3x2 m, float alpha, SKPixmap pixmap, out PlainLayer layer)
    {
        layer = default;
        if (
            Radius > 0
            || Shadow > 0
            || Hollow
            || BottomColor != null
            || OutlineColor.A > 0
            || m is not { M12: 0, M21: 0, M11: > 0, M22: > 0 }
        )
            return false;
        var bounds = PlainLayer.Round(new SKRect(m.M31, m.M32, m.M31 + Width * m.M11, m.M32 + Height * m.M22));
        layer = PlainLayer.Filled(Color.WithAlpha(alpha).ToSkia(), bounds, bounds);
        return true;
    }

    protected override void OnDestroy()
    {
        m_Gradient?.Dispose();
        DropShadowMask();
    }

    protected override void OnDisable() => DropShadowMask();

    void DrawShadow(SKCanvas canvas, SKRect rect, float radius, float alpha)
    {
        if (!s_Blurs.TryGetValue(Shadow, out var blur))
            s_Blurs[Shadow] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
        rect.Offset(0, Shadow * 0.4f);
        if (TryDrawKeptShadow(canvas, rect, radius, blur, alpha * alpha))
            return;
        (s_Paint.Color, s_Paint.MaskFilter) = (s_ShadowColor.ToSkia(0.45f * alpha * alpha), blur);
        canvas.DrawRoundRect(rect, radius, radius, s_Paint);
        s_Paint.MaskFilter = null;
    }

    /// <summary>Lays the kept shadow, blurred at full strength, at that strength.</summary>
    bool TryDrawKeptShadow(SKCanvas canvas, SKRect rect, float radius, SKMaskFilter blur, float strength)
    {
        var m = canvas.TotalMatrix;
        if (
            !KeepsShadow
            || m is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 }
            || canvas.Context != null
            || Shadow / 2 * Math.Min(m.ScaleX, m.ScaleY) < kMIN_KEPT_BLUR
        )
            return false;
        var key = new ShadowKey(Width, Height, radius, Shadow, m.ScaleX, m.ScaleY);
        if (m_ShadowMask == null || m_ShadowKey != key)
        {
            DropShadowMask();
            // One that stands still is blurred as before, and kept as pixels where it stands: only one that slides
            // by a fraction of a pixel or fades is worth keeping.
            var seen = (Fraction(m.TransX, m.TransY), strength);
            var isMoving = m_ShadowKey == key && m_ShadowSeen is { } before && before != seen;
            (m_ShadowKey, m_ShadowSeen) = (key, seen);
            if (!isMoving || !KeepShadow(m, rect, radius, blur))
                return false;
        }
        // To the nearest pixel: a blur this soft changes by a level or two in half a pixel.
        var corner = new SKPointI(
            (int)MathF.Round(m.TransX + m_ShadowCorner.X),
            (int)MathF.Round(m.TransY + m_ShadowCorner.Y)
        );
        var level = (byte)MathF.Round(255 * strength);
        canvas.ResetMatrix();
        if (!Blits.TryOver(canvas, m_ShadowMask!, corner, level))
        {
            (s_Paint.Color, s_Paint.MaskFilter) = (SKColors.White.WithAlpha(level), null);
            canvas.DrawImage(m_ShadowMask, corner.X, corner.Y, SKSamplingOptions.Default, s_Paint);
        }
        canvas.SetMatrix(m);
        return true;
    }

    /// <summary>Blurs the shadow at full strength, at the scale of that matrix and its fraction of a pixel.</summary>
    bool KeepShadow(SKMatrix m, SKRect rect, float radius, SKMaskFilter blur)
    {
        // Skia's blur reaches three of its deviations past the shape.
        var reach = 1.5f * Shadow + 1;
        var bounds = SKRectI.Ceiling(m.MapRect(SKRect.Inflate(rect, reach, reach)), outwards: true);
        if (bounds.IsEmpty)
            return false;
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        if (surface == null)
            return false;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top).PreConcat(m));
        (s_Paint.Color, s_Paint.MaskFilter) = (s_ShadowColor.ToSkia(0.45f), blur);
        surface.Canvas.DrawRoundRect(rect, radius, radius, s_Paint);
        s_Paint.MaskFilter = null;
        m_ShadowMask = surface.Snapshot();
        m_ShadowCorner = new SKPoint(bounds.Left - m.TransX, bounds.Top - m.TransY);
        return true;
    }

    static SKPoint Fraction(float x, float y) => new(x - MathF.Floor(x), y - MathF.Floor(y));

    void DropShadowMask()
    {
        m_ShadowMask?.Dispose();
        m_ShadowMask = null;
    }

    readonly record struct ShadowKey(float Width, float Height, float Radius, float Shadow, float ScaleX, float ScaleY);

    SKShader? Gradient()
    {
        if (BottomColor is not { } bottom)
            return null;
        var top = Color.WithAlpha(TopAlpha);
        if (m_GradientOf == (top, bottom, Height))
            return m_Gradient;
        m_Gradient?.Dispose();
        m_GradientOf = (top, bottom, Height);
        return m_Gradient = Pixels.Gradient(top, bottom, Height);
    }
}
