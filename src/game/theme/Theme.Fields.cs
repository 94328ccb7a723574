namespace Dovecrest;

// Controls that hold a value. They are made to lie on paper.
public static partial class Theme
{
    static Color Groove => Color.Hex(0xCFC2AE);

    public static UIToggle Toggle(Action<bool>? onChange)
    {
        var track = Shape(96, 52, Groove, 26);
        var knob = Knob(40);
        var toggle = new UIToggle
        {
            Size = new(112, Design.MinTouch),
            OnChange = onChange,
            Present = isOn => (track.Color, knob.Node.X) = isOn ? (Palette.Rose, 22) : (Groove, -22),
        };
        return Piece(toggle).Holding(track, knob);
    }

    public static UISlider Slider(float width, Action<float>? onChange)
    {
        var bar = Shape(0, 12, Palette.Rose, 6).Pivoted(Pivots.Left).At(-width / 2, 0);
        var knob = Knob(44);
        var slider = new UISlider
        {
            Size = new(width + 48, Design.MinTouch),
            Margin = 24,
            OnChange = onChange,
            Present = value => (bar.Width, knob.Node.X) = (width * value, width * (value - 0.5f)),
        };
        return Piece(slider).Holding(Shape(width, 12, Groove, 6), bar, knob);
    }

    /// <param name="limit">The most UTF-16 units that it takes.</param>
    /// <param name="measure">How its rule counts the text, when not every unit counts. The count then shows at its end.</param>
    public static UIInput Field(Wording placeholder, float width, int limit, Func<string, int>? measure = null)
    {
        var room = measure == null ? 56 : 136;
        var label = Body("", width - room, 44, Palette.Ink).Left().At(28 - width / 2, 0);
        var caret = Shape(3, 36, Palette.Ink);
        var selection = Shape(0, 44, Palette.Rose.WithAlpha(0.35f));
        var counter = Caption("", 72, 36, Palette.InkSoft).Right().At(width / 2 - 24, 0);
        var hint = Body(placeholder, width - 64, 44, Palette.InkSoft).Left().At(36 - width / 2, 0);
        var field = new UIInput(label, caret, hint, selection, counter)
        {
            Size = new(width, 88),
            CharacterLimit = limit,
            Measure = measure,
        };
        field.Refused += isRefused => counter.Color = isRefused ? Palette.Wine : Palette.InkSoft;
        return Piece(field)
            .Holding(
                Shape(width, 88, Color.White, Design.Corner).Set(box => box.OutlineColor = Groove),
                selection,
                hint,
                label,
                caret,
                counter
            );
    }

    /// <summary>The text that states a field's rule turns to the colour of a refusal while an edit is refused.</summary>
    public static void States(this UILabel rule, UIInput field)
    {
        var color = rule.Color;
        field.Refused += isRefused => rule.Color = isRefused ? Palette.Wine : color;
    }

    static UIShape Knob(float size) =>
        Shape(size, size, Color.White, size / 2)
            .Set(knob => (knob.Shadow, knob.OutlineColor) = (4, Palette.Ink.WithAlpha(0.2f)));
}
