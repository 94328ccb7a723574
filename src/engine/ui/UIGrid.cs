namespace TarnGame.UI;

/// <summary>Lays its shown children out in cells, at the end of a frame in which they changed and only then.</summary>
public sealed class UIGrid : Component
{
    public float CellWidth { get; init; }
    public float CellHeight { get; set; }

    /// <summary>Cells to a row: 1 makes a column, <see cref="int.MaxValue"/> a single row.</summary>
    public int Columns { get; init; } = 1;

    public bool SortByName { get; set; }

    /// <summary>
    /// Centres all the cells on the grid's object. Otherwise the first row is at y = 0, and a single row starts at x = 0.
    /// </summary>
    public bool Centered { get; init; }

    public void Reposition()
    {
        Sleeping = true;
        var shown = Node.Children.Where(child => child.ActiveSelf);
        var cells = (SortByName ? shown.OrderBy(child => child.Name, StringComparer.Ordinal) : shown).ToArray();
        var rows = (cells.Length - 1) / Columns + 1;
        var across =
            Centered ? Math.Min(Columns, cells.Length)
            : Columns == int.MaxValue ? 1
            : Columns;
        var first = new Vector2((across - 1) * -CellWidth / 2, Centered ? (rows - 1) * CellHeight / 2 : 0);
        for (var i = 0; i < cells.Length; i++)
            cells[i].Position = first + new Vector2(i % Columns * CellWidth, i / Columns * -CellHeight);
        Node.GetInParents<UIScrollView>()?.ContentChanged();
    }

    protected internal override void OnChildrenChanged() => Sleeping = false;

    protected override void Arrange() => Reposition();
}
