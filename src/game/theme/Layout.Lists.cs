namespace Dovecrest;

public static partial class Layout
{
    /// <summary>A window onto its children. It scrolls by moving itself from 0, so place it with a group around it.</summary>
    public static UIScrollView ScrollView(float width, float height, SceneObject[] children, Axis axis = Axis.Vertical)
    {
        var node = Group(children);
        var panel = node.Add(new UIPanel { ClipRegion = Rect.Around(default, new(width, height)) });
        return node.Add(new UIScrollView(panel, node.Add(new TouchArea { Depth = int.MinValue / 2 }), axis));
    }

    /// <summary>A scroll view as tall as the screen less the bars around it, whatever height the screen takes.</summary>
    public static UIScrollView TallScrollView(float width, float bars, SceneObject[] children)
    {
        var view = ScrollView(width, Screen.Height - bars, children);
        view.Node.Add(new ScreenTall(view, bars));
        return view;
    }

    /// <summary>A window that clips its children without scrolling.</summary>
    public static SceneObject Window(float width, float height, params SceneObject[] children) =>
        Group(children).With(new UIPanel { ClipRegion = Rect.Around(default, new(width, height)) });

    /// <param name="centered">Around the grid's position, as a carousel needs; otherwise downwards from it.</param>
    public static UIGrid Column(float cellHeight, bool centered = false, bool sortByName = false) =>
        Piece(
            new UIGrid
            {
                CellHeight = cellHeight,
                Centered = centered,
                SortByName = sortByName,
            }
        );

    /// <param name="centered">Around the grid's position, as a carousel needs; otherwise rightwards from it.</param>
    public static UIGrid Row(float cellWidth, bool centered = true, bool sortByName = false) =>
        Piece(
            new UIGrid
            {
                CellWidth = cellWidth,
                Columns = int.MaxValue,
                Centered = centered,
                SortByName = sortByName,
            }
        );

    public static UIGrid Table(int columns, float cellWidth, float cellHeight, bool sortByName = false) =>
        Piece(
            new UIGrid
            {
                Columns = columns,
                CellWidth = cellWidth,
                CellHeight = cellHeight,
                SortByName = sortByName,
            }
        );
}
