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
        return Layout
            .Button(width, Math.Max(height, Design.MinTouch), onClick, Face(width, height, style), label)
            .Set(button => button.Label = label);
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
        (face.Color, face.BottomColor, face.OutlineColor, face.Shadow) = style switch
        {
            ButtonStyle.Main => (Color.Hex(0xFBD98C), Color.Hex(0xF0B44E), Color.White.WithAlpha(0.35f), 6),
            ButtonStyle.Plain => (Color.Hex(0x463E86), Color.Hex(0x322B64), Palette.Edge, 8),
            _ => (Palette.PaperShade, (Color?)null, Palette.Ink.WithAlpha(0.16f), 0),
        };
        return face;
    }

    static Color InkOf(ButtonStyle style) => style == ButtonStyle.Plain ? Palette.Paper : Palette.Ink;
}
