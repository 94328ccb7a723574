namespace TarnGame.UI;

/// <summary>A widget that shows a picture, stretched to its size and multiplied by its colour.</summary>
public abstract class UIPicture : Widget
{
    // Beyond this a copy at screen size costs more memory than resampling costs time.
    const int kMAX_COPY_PIXELS = 6_000_000;

    static readonly SKPaint s_Paint = new();
    static readonly SKSamplingOptions kSMOOTH = new(SKFilterMode.Linear);

    readonly TintedImage m_Tinted = new();
    Texture? m_LastPicture;
    SKSizeI m_LastSize;
    long m_LastFrame;
    Texture? m_AskedPicture;
    SKSizeI m_AskedSize;
    long m_AskedFrame = -1;
    bool m_IsGrowing;

    public abstract Texture? Picture { get; }

    /// <summary>In pixels, as it was last drawn or made ready: a copy at this size is kept.</summary>
    internal SKSizeI ShownSize { get; private set; }

    /// <summary>When set, <see cref="MakePixelPerfect"/> scales the picture to just fit this box.</summary>
    public Vector2? FitTo { get; set; }

    public override bool IsBlank => Picture == null;
    public override bool IsOpaque => Picture is { IsOpaque: true, IsDecoded: true } && Blend == SKBlendMode.SrcOver;

    protected virtual SKBlendMode Blend => SKBlendMode.SrcOver;

    protected internal override bool BlendsOver => Blend == SKBlendMode.SrcOver;

    // A turned picture is resampled pixel by pixel.
    protected internal override bool IsCostly => !Placement.IsUpright && Blend == SKBlendMode.SrcOver;

    protected internal override bool WorksOnPixels => IsCostly;

    // Its clear margins are left out, so that moving it redraws only what it covers.
    protected internal override Rect PaintedRect =>
        Picture is { Border: var border, Ink: { } ink } && border == default
            ? new(
                new(LocalRect.Min.X + ink.Left * Width, LocalRect.Max.Y - ink.Bottom * Height),
                new(LocalRect.Min.X + ink.Right * Width, LocalRect.Max.Y - ink.Top * Height)
            )
            : base.PaintedRect;

    /// <summary>Sizes the widget to its picture.</summary>
    public void MakePixelPerfect()
    {
        if (Picture is not { } picture)
            return;
        var size = new Vector2(picture.Width, picture.Height);
        if (FitTo is not { } box)
            Size = size;
        else
            Size = picture.Border != default ? box : size * Math.Min(box.X / size.X, box.Y / size.Y);
    }

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        s_Paint.Color = Color.White.ToSkia(alpha);
        s_Paint.BlendMode = Blend;
        if (Picture!.Border != default)
            DrawSliced(canvas, Picture);
        else
            DrawWhole(canvas, Picture);
    }

    protected override void OnDisable() => m_Tinted.Dispose();

    void DrawSliced(SKCanvas canvas, Texture picture)
    {
        if (Tint(picture.Image) is not { } image)
            return;
        var (border, density) = (picture.Border, picture.Density);
        var middle = new SKRect(
            border.Left * density,
            border.Top * density,
            image.Width - border.Right * density,
            image.Height - border.Bottom * density
        );
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(
            image,
            SKRectI.Round(middle),
            SKRect.Create(Width * density, Height * density),
            SKFilterMode.Linear,
            s_Paint
        );
    }

    void DrawWhole(SKCanvas canvas, Texture picture)
    {
        var m = canvas.TotalMatrix;
        var size = new SKSizeI(Pixels(Width, m.ScaleX, m.SkewY), Pixels(Height, m.SkewX, m.ScaleY));
        ShownSize = size;
        var copy = picture.FindCopy(size);
        var isHuge = (long)size.Width * size.Height > kMAX_COPY_PIXELS;
        if (size != m_LastSize)
            m_LastFrame = (m_LastSize.IsEmpty || picture != m_LastPicture) && !m_IsGrowing ? -1 : Time.Frame;
        (m_LastSize, m_LastPicture, m_IsGrowing) = (size, picture, false);
        if (copy == null && !isHuge)
        {
            // While its size changes from frame to frame it is resampled; once that rests, it is drawn sharp.
            if (m_LastFrame == Time.Frame)
                Redraw();
            else
                copy = picture.MakeCopy(size);
        }

        if (copy != null && m is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            canvas.ResetMatrix();
            var image = Tint(copy)!;
            var corner = Corner(m.TransX, m.TransY);
            // A damaged area across its clear margins would otherwise be blended there for nothing.
            if (picture.Ink is { } ink)
                canvas.ClipRect(
                    new SKRect(
                        corner.X + ink.Left * image.Width,
                        corner.Y + ink.Top * image.Height,
                        corner.X + ink.Right * image.Width,
                        corner.Y + ink.Bottom * image.Height
                    )
                );
            var isDrawn = Blend switch
            {
                SKBlendMode.Plus => Blits.TryAdd(canvas, image, corner, s_Paint.Color.Alpha),
                SKBlendMode.SrcOver => Blits.TryOver(canvas, image, corner, s_Paint.Color.Alpha),
                _ => false,
            };
            if (!isDrawn)
                canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, s_Paint);
        }
        else if (
            Tint(copy ?? (isHuge ? picture.Image : picture.AnyImage)) is { } image
            && !DrawResampled(canvas, m, image, isResizing: copy == null && !isHuge && !Shrinks(image, size))
        )
            canvas.DrawImage(image, SKRect.Create(Width, Height), kSMOOTH, s_Paint);
    }

    // As DrawWhole lays a copy at its size, once that copy is made and its size rests.
    internal override bool TryGetPlain(Matrix3x2 m, float alpha, SKPixmap pixmap, out PlainLayer layer)
    {
        layer = default;
        if (
            Picture is not { Border: var border } picture
            || border != default
            || Blend != SKBlendMode.SrcOver
            || m is not { M12: 0, M21: 0, M11: > 0, M22: > 0 }
        )
            return false;
        var size = new SKSizeI(Pixels(Width, m.M11, m.M12), Pixels(Height, m.M21, m.M22));
        if (size != m_LastSize || picture != m_LastPicture || picture.FindCopy(size) is not { } copy)
            return false;
        var image = Tint(copy)!;
        var corner = Corner(m.M31, m.M32);
        var clip = SKRectI.Create(corner, new SKSizeI(image.Width, image.Height));
        if (picture.Ink is { } ink)
            clip = PlainLayer.Round(
                new SKRect(
                    corner.X + ink.Left * image.Width,
                    corner.Y + ink.Top * image.Height,
                    corner.X + ink.Right * image.Width,
                    corner.Y + ink.Bottom * image.Height
                )
            );
        return PlainLayer.TryOf(image, pixmap, corner, clip, Color.White.ToSkia(alpha).Alpha, out layer);
    }

    /// <summary>
    /// Whether it draws the same pixels at both places, as an upright picture drawn from a copy at its size lands on
    /// whole pixels: a move of less than one may leave it as it was.
    /// </summary>
    /// <param name="before">From its rectangle, y down, to the canvas; as <paramref name="now"/>.</param>
    internal bool LandsAlike(Matrix3x2 before, Matrix3x2 now)
    {
        if (
            Picture is not { } picture
            || picture.Border != default
            || before with { M31 = now.M31, M32 = now.M32 } != now
            || now is not { M12: 0, M21: 0, M11: > 0, M22: > 0 }
        )
            return false;
        var size = new SKSizeI(Pixels(Width, now.M11, now.M12), Pixels(Height, now.M21, now.M22));
        return picture.HasCopy(size) && Corner(before.M31, before.M32) == Corner(now.M31, now.M32);
    }

    static SKPointI Corner(float x, float y) => new((int)MathF.Floor(x + 0.5f), (int)MathF.Floor(y + 0.5f));

    /// <summary>Whether its picture is at hand at the size that it is drawn; if not, it is made ready on another thread.</summary>
    /// <param name="m">From its rectangle, y down, to the canvas.</param>
    internal bool IsReady(Matrix3x2 m)
    {
        if (Picture is not { } picture)
            return true;
        var size = new SKSizeI(Pixels(Width, m.M11, m.M12), Pixels(Height, m.M21, m.M22));
        ShownSize = size;
        var isFirstShown = m_LastSize.IsEmpty || picture != m_LastPicture;
        // One that grows or shrinks while the window waits for it, as a logo that settles into place, would never have a
        // copy at the size of the next frame: it is resampled until it rests, and waits only for its pixels.
        // Asked again in the same frame, as for a cached layer, it grows no more than it did.
        if (m_AskedFrame != Time.Frame)
        {
            m_IsGrowing = isFirstShown && picture == m_AskedPicture && size != m_AskedSize;
            (m_AskedPicture, m_AskedSize, m_AskedFrame) = (picture, size, Time.Frame);
        }
        var isHuge = (long)size.Width * size.Height > kMAX_COPY_PIXELS;
        var isWhole = picture.Border == default && !isHuge && !m_IsGrowing;
        // At rest at a new size, as at the end of a zoom, it is drawn from a copy at that size.
        var isResting = !isFirstShown && size == m_LastSize;
        // A huge one is drawn from the picture's own pixels, which a large picture drops once it has a copy.
        return picture.IsReadyAt(
            isWhole ? size : null,
            isFirstShown && !m_IsGrowing,
            needsSource: isHuge,
            isResting: isResting
        );
    }

    // Our own blend fetches the pixels of a picture shown at about its own size, or larger, without gathers; shrunk to
    // half, as a picture of twice the density is at the design's, Skia's filter is quicker.
    static bool Shrinks(SKImage image, SKSizeI size) =>
        image.Width > 1.25f * size.Width || image.Height > 1.25f * size.Height;

    /// <param name="isResizing">
    /// It is resampled as its size changes from frame to frame, as a figure's parts are while it stretches, or a glow as
    /// the room zooms: there too Skia's general pipeline is several times slower.
    /// </param>
    bool DrawResampled(SKCanvas canvas, SKMatrix m, SKImage image, bool isResizing) =>
        (isResizing || m.SkewX != 0 || m.SkewY != 0 || m.ScaleX < 0 || m.ScaleY < 0)
        && Blend is SKBlendMode.SrcOver or SKBlendMode.Plus
        && Blits.TryDrawTurned(
            canvas,
            image,
            m.PreConcat(SKMatrix.CreateScale(Width / image.Width, Height / image.Height)),
            s_Paint.Color.Alpha,
            Picture!.Ink is { } ink
                ? new SKRect(
                    ink.Left * image.Width,
                    ink.Top * image.Height,
                    ink.Right * image.Width,
                    ink.Bottom * image.Height
                )
                : null,
            adds: Blend == SKBlendMode.Plus
        );

    static int Pixels(float length, float x, float y) =>
        Math.Max(1, (int)MathF.Ceiling(length * float.Hypot(x, y) - 0.01f));

    SKImage? Tint(SKImage? image) => image == null ? null : m_Tinted.Of(image, Color.WithAlpha(1).ToSkia());
}
