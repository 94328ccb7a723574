namespace TarnGame.UI;

public enum LabelFit
{
    /// <summary>The box keeps its size, and the text shrinks until it fits.</summary>
    Shrink,

    /// <summary>The box keeps its width and takes the height of the text.</summary>
    Height,

    /// <summary>The box takes the size of the text, which wraps at the width that the box was given.</summary>
    Content,
}

/// <summary>Wrapped text with the tags of <see cref="Markup"/>.</summary>
public sealed class UILabel : Widget
{
    TextLayout? m_Layout;
    TextPainter? m_Painter;

    public string Text
    {
        get;
        set => Relayout(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Relayout(ref field, value);
    } = 28;

    public FontFamily Family
    {
        get;
        set => Relayout(ref field, value);
    }

    public bool Bold
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>From baseline to baseline, in font sizes.</summary>
    public float LineHeight
    {
        get;
        set => Relayout(ref field, value);
    } = 1.4f;

    /// <summary>Off for text that a player typed.</summary>
    public bool ReadsTags
    {
        get;
        set => Relayout(ref field, value);
    } = true;

    public LabelFit Fit
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the text lies in its box: one of <see cref="Pivots"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Relayout(ref field, value);
    } = Pivots.Center;

    /// <summary>A rim around the letters, for text that lies on a picture.</summary>
    public Color Outline
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of <see cref="Text"/> shows, tags counted. Text typed out this way never re-wraps.</summary>
    public int VisibleLength
    {
        get;
        set
        {
            if (Change(ref field, value))
                DropPainter();
        }
    } = int.MaxValue;

    public override Vector2 Size
    {
        get =>
            Fit switch
            {
                LabelFit.Height => base.Size with { Y = TextSize.Y },
                LabelFit.Content => TextSize,
                _ => base.Size,
            };
        set
        {
            if (base.Size != value)
                DropLayout();
            base.Size = value;
        }
    }

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The text as it is wrapped, without tags.</summary>
    public IEnumerable<string> Lines =>
        Layout.Lines.Select(line =>
            Layout.Text.Plain[PlainIndex(line.Start)..Math.Max(PlainIndex(line.Start), PlainIndex(line.End))]
        );

    public override bool IsBlank => Text == "";
    public override float Overhang => FontSize * 0.4f + Math.Max(0, TextSize.Y - Height);

    TextLayout Layout => m_Layout ??= NewLayout();

    /// <summary>The middle of a caret before that character of <see cref="Text"/>, in the label's object's space.</summary>
    public Vector2 CaretPosition(int index)
    {
        var row = Math.Max(
            0,
            Layout.Lines.FindLastIndex(line =>
                line.Start < Layout.Glyphs.Count && Layout.SourceIndex(line.Start) <= index
            )
        );
        var (line, pen) = (Layout.Lines[row], LineStart(row));
        for (var i = line.Start; i < line.End; i++)
            if (Layout.SourceIndex(i) < index)
                pen.X += Layout.Glyphs[i].Advance * Layout.FontSize;
        return new(LocalRect.Min.X + pen.X, LocalRect.Max.Y - pen.Y + Layout.FontSize * 0.37f);
    }

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        Fonts.AwaitPreload();
        m_Painter ??= new TextPainter(Layout, LineStart, VisibleLength);
        m_Painter.Draw(canvas, Color, Outline, alpha);
    }

    protected override void OnDisable() => DropPainter();

    TextLayout NewLayout()
    {
        Fonts.AwaitPreload();
        return new TextLayout(
            new Markup(Text, ReadsTags),
            Family,
            Bold,
            FontSize,
            LineHeight,
            Fit == LabelFit.Shrink ? base.Size : base.Size with { Y = float.PositiveInfinity }
        );
    }

    int PlainIndex(int glyph) => glyph < Layout.Glyphs.Count ? Layout.Glyphs[glyph].Index : Layout.Text.Plain.Length;

    Vector2 LineStart(int line) =>
        new(
            (Width - Layout.Lines[line].Width * Layout.FontSize) * Align.X,
            (Height - TextSize.Y) * (1 - Align.Y) + Layout.Baseline(line)
        );

    void Relayout<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
            DropLayout();
        Change(ref slot, value);
    }

    void DropLayout()
    {
        m_Layout = null;
        DropPainter();
    }

    void DropPainter()
    {
        m_Painter?.Dispose();
        m_Painter = null;
    }
}
