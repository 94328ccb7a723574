namespace Dovecrest;

public enum ButtonStyle
{
    /// <summary>Lantern-lit: the one main action of a screen.</summary>
    Main,

    /// <summary>Any other action on the night.</summary>
    Plain,

    /// <summary>Any other action on paper.</summary>
    Paper,
}

public static partial class Theme
{
    public static UIButton Button(
        Wording text,
        Action? onClick,
        ButtonStyle style = ButtonStyle.Main,
        float width = 280,
        float height = 88
    )
    {
        var label = Body(text, width - 40, height - 20, InkOf(style))
            .Strong()
            .Set(caption => caption.LineHeight = 1.15f);
        var face = Face(width, height, style);
        return Layout
            .Button(width, Math.Max(height, Design.MinTouch), onClick, face, label)
            .Set(button =>
                (button.Label, button.Look) = (label, isAvailable => Dress(face, label, style, isAvailable))
            );
    }

    /// <summary>A round button with one of the <see cref="Icon"/>s.</summary>
    public static UIButton IconButton(
        string icon,
        Action? onClick,
        ButtonStyle style = ButtonStyle.Plain,
        float size = 80
    )
    {
        var touch = Math.Max(size, Design.MinTouch);
        return Layout.Button(touch, touch, onClick, Face(size, size, style), Icon(icon, size * 0.55f, InkOf(style)));
    }

    public static UIButton BackButton(Action onClick) => IconButton("back", onClick).Named("ButtonBack");

    public static UIButton HelpButton(Action onClick) => IconButton("help", onClick).Named("ButtonHelp");

    public static UIButton CloseButton(Action onClick, ButtonStyle style = ButtonStyle.Paper) =>
        IconButton("close", onClick, style, 64).Named("ButtonClose");

    /// <summary>The no and yes of a question on paper.</summary>
    public static SceneObject Answers(Action onYes, Action onNo, out UILabel yes, out UILabel no)
    {
        var yesButton = Button(Texts.Yes, onYes, width: 248).Named("ButtonYes").At(136, 0);
        var noButton = Button(Texts.No, onNo, ButtonStyle.Paper, 248).Named("ButtonNo").At(-136, 0);
        (yes, no) = (yesButton.Label!, noButton.Label!);
        return Group(noButton, yesButton);
    }

    /// <summary>The single button under a message.</summary>
    public static SceneObject Answer(Action onConfirm, out UILabel label)
    {
        var button = Button(Texts.Ok, onConfirm).Named("ButtonConfirm");
        label = button.Label!;
        return button;
    }

    /// <summary>The plate of a button, for one with a look of its own.</summary>
    public static UIShape Face(float width, float height, ButtonStyle style)
    {
        var face = Shape(width, height, Palette.PaperShade, Math.Min(width, height) / 2);
        Dress(face, style, true);
        return face;
    }

    // A faded button would let the picture behind show through it, and its words with it; one that can't be used
    // is a flat, solid grey instead, on paper and on the night alike.
    static void Dress(UIShape face, ButtonStyle style, bool isAvailable) =>
        (face.Color, face.BottomColor, face.OutlineColor, face.Shadow) = (style, isAvailable) switch
        {
            (ButtonStyle.Main, true) => (Color.Hex(0xFBD98C), Color.Hex(0xF0B44E), Color.White.WithAlpha(0.35f), 6),
            (ButtonStyle.Plain, true) => (Color.Hex(0x463E86), Color.Hex(0x322B64), Palette.Edge, 8),
            (ButtonStyle.Plain, false) => (Color.Hex(0x35315A), null, Palette.Edge, 0),
            (_, true) => (Palette.PaperShade, (Color?)null, Palette.Ink.WithAlpha(0.16f), 0),
            _ => (Color.Hex(0xDAD4CA), null, Palette.Ink.WithAlpha(0.12f), 0),
        };

    static void Dress(UIShape face, UILabel label, ButtonStyle style, bool isAvailable)
    {
        Dress(face, style, isAvailable);
        label.Color =
            isAvailable ? InkOf(style)
            : style == ButtonStyle.Plain ? Palette.Mist
            : Palette.InkSoft;
    }

    static Color InkOf(ButtonStyle style) => style == ButtonStyle.Plain ? Palette.Paper : Palette.Ink;
}
