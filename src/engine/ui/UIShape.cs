namespace TarnGame.UI;

/// <summary>A rounded rectangle in its colour, with an optional gradient, outline and soft shadow.</summary>
public sealed class UIShape : Widget
{
    static readonly SKPaint s_Paint = new() { IsAntialias = true };
    static readonly Dictionary<float, SKMaskFilter> s_Blurs = [];

    SKShader? m_Gradient;
    (Color, Color, float) m_GradientOf;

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

    protected override void OnDestroy() => m_Gradient?.Dispose();

    void DrawShadow(SKCanvas canvas, SKRect rect, float radius, float alpha)
    {
        if (!s_Blurs.TryGetValue(Shadow, out var blur))
            s_Blurs[Shadow] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
        (s_Paint.Color, s_Paint.MaskFilter) = (new Color(0.02f, 0.01f, 0.08f).ToSkia(0.45f * alpha * alpha), blur);
        rect.Offset(0, Shadow * 0.4f);
        canvas.DrawRoundRect(rect, radius, radius, s_Paint);
        s_Paint.MaskFilter = null;
    }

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
