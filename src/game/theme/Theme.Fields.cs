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

    /// <param name="limit">The most characters that it takes.</param>
    public static UIInput Field(Wording placeholder, float width, int limit)
    {
        var label = Body("", width - 56, 44, Palette.Ink).Left().At(28 - width / 2, 0);
        var caret = Shape(3, 36, Palette.Ink);
        var hint = Body(placeholder, width - 64, 44, Palette.InkSoft).Left().At(36 - width / 2, 0);
        return Piece(new UIInput(label, caret, hint) { Size = new(width, 88), CharacterLimit = limit })
            .Holding(
                Shape(width, 88, Color.White, Design.Corner).Set(box => box.OutlineColor = Groove),
                hint,
                label,
                caret
            );
    }

    static UIShape Knob(float size) =>
        Shape(size, size, Color.White, size / 2)
            .Set(knob => (knob.Shadow, knob.OutlineColor) = (4, Palette.Ink.WithAlpha(0.2f)));
}
