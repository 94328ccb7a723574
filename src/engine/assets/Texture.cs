namespace TarnGame.Engine;

/// <summary>A picture. Its pixels are decoded when it is first drawn and kept at the sizes at which it is shown.</summary>
public sealed class Texture : Asset
{
    const int kMAX_COPIES = 3;
    const int kSMALL_PIXELS = 300_000;

    readonly Func<byte[]> m_ReadPng;
    readonly PngHeader m_Header;
    readonly List<SKImage> m_Copies = [];
    SKImage? m_Source;
    bool m_IsDamaged;
    Task<(Decoded Source, SKImage? Copy)>? m_Preparing;
    bool m_CantPrepare;

    /// <exception cref="InvalidDataException">The bytes are no PNG.</exception>
    public Texture(string name, Func<byte[]> readPng)
        : base(name)
    {
        m_ReadPng = readPng;
        m_Header = PngHeader.Read(readPng());
    }

    /// <summary>In design pixels.</summary>
    public int Width => (int)MathF.Round(m_Header.Width / m_Header.Density);
    public int Height => (int)MathF.Round(m_Header.Height / m_Header.Density);

    /// <summary>The edges that a nine-slice sprite does not stretch, in design pixels.</summary>
    public Insets Border => m_Header.Border;

    /// <summary>Known once the picture has been decoded.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// Where its pixels aren't clear, and a little around, as fractions of its size from the top left; known once it has
    /// been decoded. Kept when its pixels are released.
    /// </summary>
    internal SKRect? Ink { get; private set; }

    public bool IsDecoded => m_Source != null || m_Copies.Count > 0;

    /// <summary>The memory that its pixels take, those prepared on another thread included.</summary>
    public long Bytes
    {
        get
        {
            var bytes = (m_Source?.Info.BytesSize64 ?? 0) + m_Copies.Sum(copy => copy.Info.BytesSize64);
            if (m_Preparing is { IsCompletedSuccessfully: true, Result: var (source, copy) })
                bytes += (source.Image?.Info.BytesSize64 ?? 0) + (copy?.Info.BytesSize64 ?? 0);
            return bytes;
        }
    }

    /// <summary>The pixels at their own size; null when they can't be decoded.</summary>
    public SKImage? Image => m_Source ?? Keep(Decode(m_ReadPng()));

    /// <summary>Decoded pixels, and where they aren't clear.</summary>
    readonly record struct Decoded(SKImage? Image, SKRect? Ink);

    internal float Density => m_Header.Density;

    /// <summary>Whatever is at hand, for a frame in which the size is changing.</summary>
    internal SKImage? AnyImage => m_Source ?? (m_Copies.Count > 0 ? m_Copies[^1] : Image);

    /// <summary>Null when the bytes are no PNG.</summary>
    public static Texture? FromPng(string name, byte[] png)
    {
        try
        {
            return new Texture(name, () => png);
        }
        catch (Exception error) when (error is InvalidDataException or FormatException)
        {
            return null;
        }
    }

    /// <summary>A new picture of the given size with whatever the action draws.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var encoded = image.Encode();
        var png = encoded.ToArray();
        return new Texture(name, () => png);
    }

    public byte[] EncodeToPng() => m_ReadPng();

    /// <summary>Decodes the pictures of a screen that is opening side by side. Their files are read in turn.</summary>
    internal static void DecodeAll(IReadOnlyList<Texture> textures)
    {
        var files = textures.Select(texture => texture.m_ReadPng()).ToArray();
        var images = new Decoded[files.Length];
        Parallel.For(0, files.Length, i => images[i] = textures[i].Decode(files[i]));
        for (var i = 0; i < files.Length; i++)
            textures[i].Keep(images[i]);
    }

    /// <summary>
    /// Whether its pixels are at hand; if not, they are decoded, and scaled to that size when one is given, on another
    /// thread, and come in with a later call.
    /// </summary>
    /// <param name="isFirstShown">Its widget has not drawn it yet: a copy at a new size is made on another thread too.</param>
    /// <param name="needsSource">It is drawn from its pixels at their own size, not from a copy.</param>
    /// <param name="isResting">
    /// Its widget drew it at this size the frame before, and draws it from a copy now: a large picture's copy too is made
    /// on another thread, as it would be decoded again and scaled while the frame waits.
    /// </param>
    internal bool IsReadyAt(SKSizeI? size, bool isFirstShown = false, bool needsSource = false, bool isResting = false)
    {
        if (m_Preparing is { IsCompleted: true } done)
            TakePrepared(done);
        // A large copy takes long to make whatever the picture's size, as a room zoomed to a corner and shown again.
        var needsCopy =
            (
                isFirstShown
                || (
                    isResting
                    && (
                        m_Header.Width * m_Header.Height > kSMALL_PIXELS
                        || size is { } large && (long)large.Width * large.Height > kSMALL_PIXELS
                    )
                )
            )
            && size is { } wanted
            && (wanted.Width != m_Header.Width || wanted.Height != m_Header.Height)
            && FindCopyOf(wanted) == null;
        if (m_CantPrepare || (IsDecoded && !needsCopy && (!needsSource || m_Source != null)))
            return true;
        if (m_Preparing == null)
        {
            m_Preparing = Prepare(m_ReadPng(), size);
            // Its widget may never ask again, as when its screen closes first: a sweep frees what was prepared.
            World.Current.Textures.Add(this, 0);
        }
        return false;
    }

    // Apart from the check above, whose every call would otherwise carry what this captures. It decodes its own pixels,
    // as those at hand may be freed meanwhile.
    Task<(Decoded Source, SKImage? Copy)> Prepare(byte[] png, SKSizeI? size) =>
        Task.Run(() =>
        {
            var source = Decode(png);
            var copy =
                source.Image != null && size is { } wanted && wanted != source.Image.Info.Size
                    ? Pixels.Resize(source.Image, wanted)
                    : null;
            return (source, copy);
        });

    internal SKImage? FindCopy(SKSizeI size) =>
        size.Width == m_Header.Width && size.Height == m_Header.Height ? Image : FindCopyOf(size);

    /// <summary>Whether it is at hand at that size, without decoding it.</summary>
    internal bool HasCopy(SKSizeI size) =>
        size.Width == m_Header.Width && size.Height == m_Header.Height ? m_Source != null : FindCopyOf(size) != null;

    SKImage? FindCopyOf(SKSizeI size)
    {
        foreach (var copy in m_Copies)
            if (copy.Width == size.Width && copy.Height == size.Height)
                return copy;
        return null;
    }

    internal SKImage? MakeCopy(SKSizeI size)
    {
        if (Image is not { } source)
            return null;
        AddCopy(Pixels.Resize(source, size));
        // A large picture is rarely shown at a second size: decoding it again is cheaper than keeping it twice.
        if (source.Width * source.Height > kSMALL_PIXELS)
            DropSource();
        return m_Copies[^1];
    }

    void TakePrepared(Task<(Decoded Source, SKImage? Copy)> done)
    {
        m_Preparing = null;
        if (done.IsFaulted || done.Result.Source is not { Image: { } image } source)
        {
            m_CantPrepare = true;
            return;
        }
        var copy = done.Result.Copy;
        if (copy != null && FindCopyOf(copy.Info.Size) == null)
            AddCopy(copy);
        else
            copy?.Dispose();
        if (m_Source == null)
            Keep(source);
        else
            image.Dispose();
        // As with a copy made here, a large picture keeps only its copy.
        if (copy != null && m_Header.Width * m_Header.Height > kSMALL_PIXELS)
            DropSource();
    }

    void AddCopy(SKImage copy)
    {
        if (m_Copies.Count == kMAX_COPIES)
        {
            m_Copies[0].Dispose();
            m_Copies.RemoveAt(0);
        }
        m_Copies.Add(copy);
        World.Current.Textures.Add(this, copy.Info.BytesSize64);
    }

    /// <summary>Lets go of its copies at sizes that no widget shows it at any more, as after a zoom or a closed screen.</summary>
    /// <param name="freed">Takes the pixels let go of, for the caller to free.</param>
    internal void KeepCopiesAt(IReadOnlySet<SKSizeI> shown, List<SKImage> freed)
    {
        if (m_Preparing is { IsCompleted: true } done)
            TakePrepared(done);
        for (var i = m_Copies.Count - 1; i >= 0; i--)
        {
            if (shown.Contains(m_Copies[i].Info.Size))
                continue;
            freed.Add(m_Copies[i]);
            m_Copies.RemoveAt(i);
        }
    }

    /// <param name="freed">Takes the pixels let go of, for the caller to free.</param>
    internal void Release(List<SKImage> freed)
    {
        if (m_Source != null)
            freed.Add(m_Source);
        m_Source = null;
        freed.AddRange(m_Copies);
        m_Copies.Clear();
        // What is still being prepared is freed once it is done.
        m_Preparing?.ContinueWith(
            static done =>
            {
                if (!done.IsCompletedSuccessfully)
                    return;
                done.Result.Source.Image?.Dispose();
                done.Result.Copy?.Dispose();
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
        m_Preparing = null;
    }

    void DropSource()
    {
        m_Source?.Dispose();
        m_Source = null;
    }

    SKImage? Keep(Decoded decoded)
    {
        if (decoded.Image is not { } image)
            return null;
        (IsOpaque, Ink) = (image.AlphaType == SKAlphaType.Opaque, decoded.Ink);
        World.Current.Textures.Add(this, image.Info.BytesSize64);
        return m_Source = image;
    }

    Decoded Decode(byte[] png)
    {
        if (m_IsDamaged)
            return default;
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        var info = new SKImageInfo(m_Header.Width, m_Header.Height);
        using var pixels = codec == null ? null : SKData.Create(info.BytesSize64);
        if (pixels == null || codec!.GetPixels(info, pixels.Data) != SKCodecResult.Success)
        {
            // Its header was sound, so it is only found out now; it is not decoded again.
            m_IsDamaged = true;
            Log.Error($"The picture {Name} is damaged.");
            return default;
        }
        using var view = new SKPixmap(info, pixels.Data);
        // Marked opaque, it is copied to the screen rather than blended.
        var isOpaque = view.ComputeIsOpaque();
        return new(
            SKImage.FromPixels(info.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul), pixels),
            isOpaque ? null : InkOf(view)
        );
    }

    /// <summary>In fractions, grown by a few pixels for what smoothing and scaling spread past the edge.</summary>
    static SKRect InkOf(SKPixmap view)
    {
        const int kSPREAD = 4;
        var (width, height) = (view.Width, view.Height);
        var pixels = view.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            // Premultiplied, a clear pixel is all zero.
            var row = pixels.Slice(y * view.RowBytes / 4, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right <= left)
            return SKRect.Empty;
        return new SKRect(
            Math.Max(0, left - kSPREAD) / (float)width,
            Math.Max(0, top - kSPREAD) / (float)height,
            Math.Min(width, right + kSPREAD) / (float)width,
            Math.Min(height, bottom + kSPREAD) / (float)height
        );
    }
}
