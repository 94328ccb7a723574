namespace TarnGame.UI;

/// <summary>Groups the widgets below it for stacking and clipping. Without a depth it stays where it is in the tree.</summary>
public sealed class UIPanel : Component
{
    const int kSORTING_STEP = 10000;

    public int? Depth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A coarser order that outranks depth; null when not in use.</summary>
    public int? SortingOrder { get; init; }

    public int? SortingDepth => Depth + (SortingOrder ?? 0) * kSORTING_STEP;

    /// <summary>Drawn and touched as if the camera were at rest.</summary>
    public bool ScreenSpace { get; init; }

    /// <summary>Outside it nothing is drawn or touched; null for no clipping.</summary>
    public Rect? ClipRegion
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shifts the region: a scroll view moves its object one way and this the other, so the window stays put.</summary>
    public Vector2 ClipOffset
    {
        get;
        set => Change(ref field, value);
    }

    public Rect? ClipRect => ClipRegion is { } region ? new(region.Min + ClipOffset, region.Max + ClipOffset) : null;

    static void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
            Stage.Touch();
        slot = value;
    }
}
