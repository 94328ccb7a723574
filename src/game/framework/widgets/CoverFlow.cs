/*
 * Lays out the items of a scroll view around a centre item, working along one axis chosen by
 * m_Type. The setters supply the view, the items and the spacing, and must run before
 * StartTracking, which derives the scroll limit from them and does the first layout. From then on
 * LateUpdate compares the panel's clip offset with the one last laid out: a change leads to
 * UpdateObjects, and a resting view is drawn by Align toward its centre item. UpdateObjects
 * chooses the centre, scales and shifts the items, and reports a new centre through the callback.
 */
namespace TarnGame;

/// <summary>Makes a carousel of a scroll view: the item nearest the middle is the centre, and the others recede.</summary>
public sealed class CoverFlow : TarnObject
{
    /// <summary>
    /// The longest step of Align in one frame, as a share of a cell: with an interval of 200 the
    /// view moves at most 80.
    /// </summary>
    const float kMAX_GLIDE_CELLS = 0.4f;

    bool m_IsTracking;
    kTYPE m_Type;
    kALIGN m_Align;
    UIScrollView m_ScrollView = null!;
    List<CoverObject> m_List = [];
    int m_CellInterval;
    float m_CenterContrastScale = 0.95f;
    int m_CenterContrastScaleCount;
    int m_CenterContrastPosition = -20;
    Vector2 m_ScrollClipOffset;
    Action<CoverObject>? m_OnChangedCenterObject;
    CoverObject? m_CenterObject;
    float m_MaxPosition;
    /// <summary>
    /// When false, a resting view with Center alignment keeps its centre item; when true, the
    /// nearest item is chosen at each layout.
    /// </summary>
    bool m_IsRefindCenter;

    public enum kTYPE
    {
        Horizontal,
        Vertical,
    }

    public enum kALIGN
    {
        None,
        Center,
    }

    Vector2 Axis => m_Type == kTYPE.Horizontal ? Vector2.UnitX : Vector2.UnitY;
    /// <summary>
    /// The point of the content now at the middle of the window, along the axis, so it compares
    /// directly with Coordinate.
    /// </summary>
    float Middle => Vector2.Dot(m_ScrollView.Panel.ClipOffset, Axis);

    public void SetTrackingType(kTYPE type, kALIGN align, bool isRefindCenter) =>
        (m_Type, m_Align, m_IsRefindCenter) = (type, align, isRefindCenter);

    public void SetCellInterval(int interval) => m_CellInterval = interval;

    public void SetCenterConstrastScale(float scale, int count) =>
        (m_CenterContrastScale, m_CenterContrastScaleCount) = (scale, count);

    public void SetCenterConstrastPosition(int pos) => m_CenterContrastPosition = pos;

    public void SetScrollPanel(UIScrollView scrollView) => m_ScrollView = scrollView;

    public void SetTrackingObjects(IEnumerable<CoverObject> objects) => m_List = [.. objects];

    /// <summary>A view that has not been moved yet starts on its first item.</summary>
    /// <param name="changedCenterCallback">Called for every new centre item, the first one too.</param>
    public void StartTracking(Action<CoverObject>? changedCenterCallback)
    {
        m_OnChangedCenterObject = changedCenterCallback;
        // Half the distance from the first item to the last, for items spread evenly around zero:
        // five items at an interval of 100 give 200, so the offset runs from -200 to 200. An empty
        // list gives 0.
        m_MaxPosition = m_CellInterval * Math.Max(0, m_List.Count - 1) * 0.5f;
        m_ScrollView.Limit = m_MaxPosition;
        m_ScrollView.Cell = m_Align == kALIGN.Center ? m_CellInterval : 0;
        m_ScrollView.ContentChanged();
        m_IsTracking = true;
        UpdateObjects();
    }

    public void StopTracking() => m_IsTracking = false;

    public void ResetTracking()
    {
        // These values switch the receding off, with full scale and no shift; they are not the
        // fields' starting values.
        StopTracking();
        (m_CellInterval, m_CenterContrastScale, m_CenterContrastScaleCount, m_CenterContrastPosition) = (0, 1, 0, 0);
    }

    public void MoveRelative(float x, float y)
    {
        // Without a centre the next LateUpdate does a full layout instead of aligning to the old
        // item. The callback then runs even if the same item is chosen again.
        m_CenterObject = null;
        m_ScrollView.MoveRelative(new(x, y));
    }

    /// <summary>Glides the item to the middle.</summary>
    public void MoveRelative(CoverObject obj, float strength)
    {
        m_CenterObject = null;
        // The content moves against the item: one at 300 is in the middle when the content stands
        // at -300.
        m_ScrollView.SpringTo(-obj.Node.Position, strength);
    }

    public override void DisposeObject()
    {
        StopTracking();
        (m_OnChangedCenterObject, m_CenterObject, m_List) = (null, null, []);
    }

    // After the scroll view's own step, so that the items are drawn as they stand in this frame.
    protected override void LateUpdate()
    {
        if (!m_IsTracking)
            return;
        var position = m_ScrollView.Offset;
        // A glide from beyond the ends, as a carousel's entrance, is left to finish.
        if (Math.Abs(position) > m_MaxPosition && !m_ScrollView.IsMoving)
            m_ScrollView.MoveRelative(Axis * (float.CopySign(m_MaxPosition, position) - position));

        if (m_ScrollView.Panel.ClipOffset != m_ScrollClipOffset || m_CenterObject == null)
            UpdateObjects();
        else if (m_Align == kALIGN.Center && !m_ScrollView.IsMoving)
            Align(m_CenterObject);
    }

    void Align(CoverObject center)
    {
        var distance = Middle - Coordinate(center);
        if (Math.Abs(distance) < 0.01f)
            return;
        var maxStep = kMAX_GLIDE_CELLS * m_CellInterval;
        // For a window middle of 0, an item at 150 and an interval of 200, the distance is -150
        // and the step is cut to -80.
        m_ScrollView.MoveRelative(Axis * Math.Clamp(distance, -maxStep, maxStep));
        // Records the clip offset after the step, so that the next frame goes on aligning rather
        // than taking the step for a scroll.
        UpdateObjects();
    }

    void UpdateObjects()
    {
        m_ScrollClipOffset = m_ScrollView.Panel.ClipOffset;
        var keepsCenter = !m_IsRefindCenter && m_Align == kALIGN.Center && !m_ScrollView.IsMoving;
        // An empty list has no nearest item, so nothing is laid out or called back.
        if (((keepsCenter ? m_CenterObject : null) ?? Nearest()) is not { } center)
            return;

        foreach (var item in m_List)
        {
            // Signed distance in whole cells, positive for items before the centre. Rounding comes
            // first because the integer division truncates: 399.99 at an interval of 200 would
            // otherwise give 1 instead of 2. An interval of 0 would make the division throw.
            var offset =
                m_CellInterval == 0 ? 0 : (int)MathF.Round(Coordinate(center) - Coordinate(item)) / m_CellInterval;
            // Items farther out than the count look like the last step: with a scale of 0.95 and a
            // count of 2, an item three cells away still gets 0.9025.
            var steps = Math.Min(Math.Abs(offset), m_CenterContrastScaleCount);
            item.Node.Scale = new(MathF.Pow(m_CenterContrastScale, steps));
            // Keeps the place along the axis, which the choice of centre depends on, and sets only
            // the shift across it.
            item.Node.Position = Axis * Coordinate(item) + (Vector2.One - Axis) * steps * m_CenterContrastPosition;
            if (item == center)
                item.UpdateActiveObject();
            else
                item.UpdateInactiveObject(offset);
        }

        if (center == m_CenterObject)
            return;
        // Stored before the call, so that a callback leading back into a layout doesn't announce
        // the same item twice.
        m_CenterObject = center;
        m_OnChangedCenterObject?.Invoke(center);
    }

    CoverObject? Nearest() => m_List.MinBy(item => Math.Abs(Coordinate(item) - Middle));

    float Coordinate(CoverObject item) => Vector2.Dot(item.Node.Position, Axis);
}
