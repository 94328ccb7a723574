using System.Runtime.InteropServices;
using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>
/// The scene flattened into the widgets on screen, from back to front, for drawing and picking. It is rebuilt only
/// after something changed, and the difference tells which part of the screen to redraw.
/// </summary>
public sealed partial class Stage
{
    static long s_Changes;

    readonly SceneObject m_Root;
    List<Entry> m_Entries = [];
    List<Entry> m_Before = [];
    long m_SeenChanges = -1;
    long m_Pass;
    int m_PanelCount;

    internal Stage(SceneObject root, Vector2 size) => (m_Root, Size) = (root, size);

    public Vector2 Size { get; internal set; }

    internal Camera? Camera { get; set; }

    Rect Area => Rect.Around(default, Size);

    /// <summary>The widgets on screen, from back to front.</summary>
    public IEnumerable<Widget> Widgets
    {
        get
        {
            Refresh();
            return m_Entries.ConvertAll(entry => entry.Widget);
        }
    }

    /// <summary>The touch areas at that point of the screen, topmost first.</summary>
    public IEnumerable<TouchArea> Pick(Vector2 point) =>
        Widgets.OfType<TouchArea>().Where(area => area.Placement.Bounds.Contains(point)).Reverse();

    internal static void Touch() => s_Changes++;

    void Refresh()
    {
        if (m_SeenChanges == s_Changes)
            return;
        (m_Entries, m_Before) = (m_Before, m_Entries);
        m_Entries.Clear();
        m_Pass++;
        m_PanelCount = 0;
        Collect(m_Root, new Scope(Matrix3x2.Identity, Camera?.View ?? Matrix3x2.Identity, 1, Area, 0, 0));
        Sort(0, static (a, b) => (a.Layer, a.Index).CompareTo((b.Layer, b.Index)));
        m_SeenChanges = s_Changes;
        FindDamage();
    }

    void Collect(SceneObject node, Scope scope)
    {
        scope = scope with
        {
            World = node.LocalMatrix * scope.World,
            Alpha = scope.Alpha * node.Alpha,
            Depth = scope.Depth + node.DepthOffset,
        };
        var (first, outerDepth) = (m_Entries.Count, scope.Depth);
        var panel = node.Panel;
        if (panel != null)
            scope = Enter(panel, scope);

        // The lists themselves, not their read-only faces, whose every item is a call through an interface.
        var (components, children) = (node.ComponentList, node.ChildList);
        for (var i = 0; i < components.Count; i++)
            if (components[i].AsWidget is { Enabled: true } widget)
                Place(widget, scope);
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                Collect(children[i], scope);

        if (panel == null)
            return;
        // Widget depths order a panel's own content; to the panel around it, that content is one piece.
        Sort(first, static (a, b) => (a.Depth, a.Index).CompareTo((b.Depth, b.Index)));
        foreach (ref var entry in CollectionsMarshal.AsSpan(m_Entries)[first..])
            entry.Depth = outerDepth;
    }

    Scope Enter(UIPanel panel, Scope scope)
    {
        if (panel.ScreenSpace)
            scope = scope with { View = Matrix3x2.Identity };
        if (panel.SortingDepth is { } depth)
            scope = scope with { Layer = ((long)depth << 32) + ++m_PanelCount };
        if (panel.ClipRect is { } clip)
            scope = scope with { Clip = scope.Clip.Intersect(clip.Transform(scope.World * scope.View)) };
        return scope with { Depth = 0 };
    }

    void Place(Widget widget, in Scope scope)
    {
        var alpha = scope.Alpha * widget.Alpha;
        if (widget is not TouchArea && (alpha < 0.002f || widget.IsBlank))
            return;
        var matrix = scope.World * scope.View;
        var bounds = widget.PaintedRect.Transform(matrix).Intersect(scope.Clip);
        if (!bounds.IsEmpty)
            m_Entries.Add(
                new Entry(
                    widget,
                    new(matrix, alpha, scope.Clip, bounds, widget.Version),
                    scope.Layer,
                    scope.Depth + widget.Depth
                )
            );
    }

    void Sort(int first, Comparison<Entry> order)
    {
        var entries = CollectionsMarshal.AsSpan(m_Entries)[first..];
        var isSorted = true;
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].Index = i;
            isSorted &= i == 0 || order(entries[i - 1], entries[i]) < 0;
        }
        if (!isSorted)
            entries.Sort(order);
    }

    readonly record struct Scope(Matrix3x2 World, Matrix3x2 View, float Alpha, Rect Clip, long Layer, int Depth);

    record struct Entry(Widget Widget, Placement Placement, long Layer, int Depth, int Index = 0);
}
