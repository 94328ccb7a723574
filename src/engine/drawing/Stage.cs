using System.Runtime.InteropServices;
using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>
/// The scene flattened into the widgets on screen, from back to front, for drawing and picking. It is rebuilt only
/// after something changed, and the difference tells which part of the screen to redraw. When objects only moved or
/// widgets only changed their look, just their subtrees are collected again.
/// </summary>
public sealed partial class Stage
{
    // Past this many, collecting the moved subtrees one by one saves little over collecting the whole.
    const int kMAX_MOVED = 64;

    static long s_Changes;
    static long s_Collections;

    // The objects moved since the change count in s_MovedSince; below zero, something else changed too.
    static readonly List<SceneObject> s_Moved = [];
    static long s_MovedSince = -1;

    readonly SceneObject m_Root;
    List<Entry> m_Entries = [];
    List<Entry> m_Before = [];
    List<Entry> m_Recollected = [];
    long m_SeenChanges = -1;
    long m_Pass;
    long m_Collection;
    int m_PanelCount;
    bool m_IsRecollecting;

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

    /// <summary>Something changed that may add, remove or reorder widgets.</summary>
    internal static void Touch()
    {
        s_Changes++;
        s_MovedSince = -1;
        s_Moved.Clear();
    }

    /// <summary>The object moved, or the look of a widget on it changed: the widgets under it stay, in their order.</summary>
    internal static void Move(SceneObject node)
    {
        s_Changes++;
        if (s_MovedSince < 0 || node.StageMoved == s_MovedSince)
            return;
        if (s_Moved.Count == kMAX_MOVED)
        {
            Touch();
            return;
        }
        node.StageMoved = s_MovedSince;
        s_Moved.Add(node);
    }

    void Refresh()
    {
        if (m_SeenChanges == s_Changes)
            return;
        // Only this stage's own last refresh may have started the list of moves.
        if (m_Collection > 0 && m_SeenChanges == s_MovedSince && TryRecollectMoved())
        {
            m_Pass++;
            m_Before.Clear();
        }
        else
        {
            (m_Entries, m_Before) = (m_Before, m_Entries);
            m_Entries.Clear();
            m_Pass++;
            m_PanelCount = 0;
            m_Collection = ++s_Collections;
            _ = Collect(m_Root, new Scope(Matrix3x2.Identity, Camera?.View ?? Matrix3x2.Identity, 1, Area, 0, 0));
            Sort(0, static (a, b) => (a.Layer, a.Index).CompareTo((b.Layer, b.Index)));
        }
        m_SeenChanges = s_MovedSince = s_Changes;
        s_Moved.Clear();
        FindDamage();
    }

    /// <summary>
    /// Collects the moved subtrees again, from what their parents handed down last time, and puts their new
    /// placements in the entries; false, with nothing changed, where a widget came, went or may have to be reordered.
    /// </summary>
    bool TryRecollectMoved()
    {
        m_Recollected.Clear();
        // A widget asked about its look may touch the scene as it answers: then the whole is collected.
        for (var i = 0; i < s_Moved.Count; i++)
        {
            var node = s_Moved[i];
            // The camera's own position is the view of the whole.
            if (node.StageCollection != m_Collection || Camera?.Node == node)
                return false;
            if (IsUnderMoved(node))
                continue;
            var (first, count) = (m_Recollected.Count, node.StageCount);
            (m_Entries, m_Recollected, m_IsRecollecting) = (m_Recollected, m_Entries, true);
            var isPlain = Collect(node, node.StageScope);
            (m_Entries, m_Recollected, m_IsRecollecting) = (m_Recollected, m_Entries, false);
            if (!isPlain || m_Recollected.Count - first != count)
                return false;
        }
        if (s_MovedSince != m_SeenChanges)
            return false;
        foreach (var entry in m_Recollected)
            if (
                entry.Widget.Pass != m_Pass
                || entry.Widget.Rank >= m_Entries.Count
                || m_Entries[entry.Widget.Rank].Widget != entry.Widget
                || m_Entries[entry.Widget.Rank].OwnDepth != entry.OwnDepth
            )
                return false;

        // A turned picture held where it was drawn is judged afresh from where it now stands.
        var entries = CollectionsMarshal.AsSpan(m_Entries);
        foreach (ref var entry in entries)
            if (entry.Widget.IsHeld)
                entry.Placement = entry.Widget.Collected;
        foreach (var entry in m_Recollected)
            entries[entry.Widget.Rank].Placement = entry.Placement;
        return true;
    }

    bool IsUnderMoved(SceneObject node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
            if (above.StageMoved == s_MovedSince)
                return true;
        return false;
    }

    /// <summary>False where it met a panel while collecting moved subtrees: that takes a whole collection.</summary>
    bool Collect(SceneObject node, Scope scope)
    {
        (node.StageScope, node.StageCollection) = (scope, m_Collection);
        scope = scope with
        {
            World = node.LocalMatrix * scope.World,
            Alpha = scope.Alpha * node.Alpha,
            Depth = scope.Depth + node.DepthOffset,
        };
        var (first, outerDepth) = (m_Entries.Count, scope.Depth);
        var panel = node.Panel;
        if (panel != null)
        {
            if (m_IsRecollecting)
                return false;
            scope = Enter(panel, scope);
        }

        // The lists themselves, not their read-only faces, whose every item is a call through an interface.
        var (components, children) = (node.ComponentList, node.ChildList);
        for (var i = 0; i < components.Count; i++)
            if (components[i].AsWidget is { Enabled: true } widget)
                Place(widget, scope);
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && !Collect(children[i], scope))
                return false;
        node.StageCount = m_Entries.Count - first;

        if (panel == null)
            return true;
        // Widget depths order a panel's own content; to the panel around it, that content is one piece.
        Sort(first, static (a, b) => (a.Depth, a.Index).CompareTo((b.Depth, b.Index)));
        foreach (ref var entry in CollectionsMarshal.AsSpan(m_Entries)[first..])
            entry.Depth = outerDepth;
        return true;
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
        if (bounds.IsEmpty)
            return;
        var (placement, depth) = (
            new Placement(matrix, alpha, scope.Clip, bounds, widget.Version),
            scope.Depth + widget.Depth
        );
        widget.Collected = placement;
        m_Entries.Add(new Entry(widget, placement, scope.Layer, depth) { OwnDepth = depth });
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

    internal readonly record struct Scope(
        Matrix3x2 World,
        Matrix3x2 View,
        float Alpha,
        Rect Clip,
        long Layer,
        int Depth
    );

    /// <param name="Depth">What orders it: within a panel its own depth, and outside it that of the panel.</param>
    record struct Entry(Widget Widget, Placement Placement, long Layer, int Depth, int Index = 0)
    {
        /// <summary>Its depth within its panel, before the panel's content became one piece.</summary>
        public int OwnDepth;
    }
}
