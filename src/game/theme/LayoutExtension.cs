namespace Dovecrest;

/// <summary>Adjustments to a piece of a layout. Each answers the piece, so they chain and the result can fill a field.</summary>
public static class LayoutExtension
{
    extension<T>(T piece)
        where T : INode
    {
        public T At(float x, float y) => piece.Set(_ => piece.Node.Position = new(x, y));

        /// <summary>That far below the top of the screen, however tall the screen is.</summary>
        public T FromTop(float x, float distance) =>
            piece.At(x, Design.Height / 2 - distance).With(new FixedPosition { m_Type = FixedPosition.kTYPE.Top });

        /// <summary>That far above the bottom of the screen, however tall the screen is.</summary>
        public T FromBottom(float x, float distance) =>
            piece.At(x, distance - Design.Height / 2).With(new FixedPosition { m_Type = FixedPosition.kTYPE.Bottom });

        /// <summary>Tests find a button by its name.</summary>
        public T Named(string name) => piece.Set(_ => piece.Node.Name = name);

        public T Hidden() => piece.Set(_ => piece.Node.SetActive(false));

        public T Scaled(float scale) => piece.Set(_ => piece.Node.Scale = new(scale));

        public T Rotated(float degrees) => piece.Set(_ => piece.Node.Rotation = degrees);

        public T With(Component component) => piece.Set(_ => piece.Node.Add(component));

        public T Holding(params SceneObject[] children)
        {
            foreach (var child in children)
                child.SetParent(piece.Node);
            return piece;
        }

        /// <summary>Keeps the piece in a variable, for a clip or anchor further down.</summary>
        public T As(out T variable) => variable = piece;

        public T Set(Action<T> change)
        {
            change(piece);
            return piece;
        }
    }

    extension<T>(T widget)
        where T : Widget
    {
        public T Colored(Color color) => widget.Set(_ => widget.Color = color);

        public T Pivoted(Vector2 pivot) => widget.Set(_ => widget.Pivot = pivot);

        /// <summary>Follows the size of a sibling, with that much room around it.</summary>
        public T Around(Widget sibling, Insets padding) => widget.With(new UIAnchor(sibling, padding));
    }

    extension(UILabel label)
    {
        /// <summary>Aligns the text in its box, and places the box by that same point.</summary>
        public UILabel Aligned(Vector2 pivot) => label.Set(_ => label.Pivot = label.Align = pivot);

        /// <summary>Left-aligned, and placed by its left edge.</summary>
        public UILabel Left() => label.Aligned(Pivots.Left);

        public UILabel Right() => label.Aligned(Pivots.Right);

        public UILabel Strong() => label.Set(_ => label.Bold = true);

        /// <summary>As wide as its text, up to the width it was given.</summary>
        public UILabel Hugging() => label.Set(_ => label.Fit = LabelFit.Content);

        /// <summary>With a dark rim, to be read on a picture.</summary>
        public UILabel Rimmed() => label.Set(_ => label.Outline = Palette.Night.WithAlpha(0.85f));
    }

    public static void SetActive(this Component component, bool active) => component.Node.SetActive(active);
}
