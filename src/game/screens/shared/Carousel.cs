namespace Dovecrest;

/// <summary>
/// A row or column of pooled cards, with an arrow at each end. Put <see cref="Create"/> in the layout,
/// <see cref="Add"/> the cards, <see cref="Start"/>, and <see cref="Clear"/> when the screen closes.
/// </summary>
public sealed class Carousel : Component
{
    const float kGLIDE_STRENGTH = 11;

    readonly List<CoverObject> m_List = [];
    UIScrollView m_ScrollView = null!;
    UIGrid m_Grid = null!;
    CoverFlow m_CoverFlow = null!;
    UIButton m_ButtonOfPrev = null!;
    UIButton m_ButtonOfNext = null!;
    CoverObject? m_Destination;
    bool m_IsVertical;

    /// <summary>From left to right or top to bottom, once started.</summary>
    public IReadOnlyList<CoverObject> Cards => m_List;
    public CoverObject? Center { get; private set; }

    /// <param name="onTouchCenter">For a touch on the centre card. One beside it brings that side's card in.</param>
    public static Carousel Create(float cellWidth, float height, Action? onTouchCenter = null, float arrowsY = 0)
    {
        var carousel = Piece(new Carousel());
        carousel.m_CoverFlow = carousel.Node.Add<CoverFlow>();
        carousel.Holding(
            carousel.m_ScrollView = ScrollView(
                Screen.Width,
                height,
                [carousel.m_Grid = Row(cellWidth)],
                Axis.Horizontal
            ),
            carousel.m_ButtonOfPrev = carousel.Arrow("back", -1, arrowsY).Named("ButtonPrev"),
            carousel.m_ButtonOfNext = carousel.Arrow("next", 1, arrowsY).Named("ButtonNext")
        );
        carousel.m_ScrollView.Node.Get<TouchArea>()!.OnClick = () =>
        {
            if (Math.Abs(Input.PointerPosition.X) > cellWidth / 2)
                carousel.Turn(Math.Sign(Input.PointerPosition.X));
            else
                onTouchCenter?.Invoke();
        };
        return carousel;
    }

    /// <summary>A column, in which a touch on any card brings it in.</summary>
    public static Carousel CreateVertical(float cellHeight, float width, float height)
    {
        var carousel = Piece(new Carousel { m_IsVertical = true });
        carousel.m_CoverFlow = carousel.Node.Add<CoverFlow>();
        carousel.Holding(
            carousel.m_ScrollView = ScrollView(width, height, [carousel.m_Grid = Column(cellHeight, centered: true)]),
            carousel.m_ButtonOfPrev = carousel.Arrow("up", -1, 0).At(0, height / 2).Named("ButtonPrev"),
            carousel.m_ButtonOfNext = carousel.Arrow("down", 1, 0).At(0, -height / 2).Named("ButtonNext")
        );
        var window = carousel.m_ScrollView.Node.Get<TouchArea>()!;
        window.OnClick = () =>
            carousel.Turn((int)MathF.Round((window.Placement.Bounds.Center.Y - Input.PointerPosition.Y) / cellHeight));
        return carousel;
    }

    /// <summary>The card is still hidden: its own set-up shows it.</summary>
    public T Add<T>(string path)
        where T : CoverObject
    {
        var card = PoolManager.Instance.Take<T>(path, m_Grid);
        m_List.Add(card);
        return card;
    }

    /// <summary>Lays the cards out and rests on the first.</summary>
    /// <param name="onCenter">Called for the first card at once, and then for each other one that takes the centre.</param>
    /// <param name="scale">Of a card, for each of its first steps from the centre.</param>
    /// <param name="lift">The same for its height.</param>
    public void Start<T>(
        Action<T> onCenter,
        float scale = 0.95f,
        int lift = -20,
        bool sortByName = false,
        CoverFlow.kALIGN align = CoverFlow.kALIGN.Center,
        int steps = 2
    )
        where T : CoverObject
    {
        if (m_List.Count == 0)
            return;
        m_Grid.SortByName = sortByName;
        m_Grid.Reposition();
        m_List.Sort((a, b) => m_IsVertical ? b.Node.Y.CompareTo(a.Node.Y) : a.Node.X.CompareTo(b.Node.X));
        m_ScrollView.ResetPosition();
        m_CoverFlow.SetCellInterval((int)(m_IsVertical ? m_Grid.CellHeight : m_Grid.CellWidth));
        m_CoverFlow.SetCenterConstrastPosition(lift);
        m_CoverFlow.SetCenterConstrastScale(scale, steps);
        m_CoverFlow.SetScrollPanel(m_ScrollView);
        m_CoverFlow.SetTrackingObjects(m_List);
        m_CoverFlow.SetTrackingType(m_IsVertical ? CoverFlow.kTYPE.Vertical : CoverFlow.kTYPE.Horizontal, align, true);
        m_CoverFlow.StartTracking(card =>
        {
            if (card == Center)
                return;
            Center = card;
            UpdateArrows();
            onCenter((T)card);
        });
    }

    public void JumpTo(CoverObject card)
    {
        if (m_IsVertical)
            m_CoverFlow.MoveRelative(0, -card.Node.Y - m_ScrollView.Offset);
        else
            m_CoverFlow.MoveRelative(-card.Node.X - m_ScrollView.Offset, 0);
    }

    /// <summary>Puts the cards that far along, and lets them glide back to the centre card.</summary>
    public void GlideIn(float distance)
    {
        if (Center is not { } center)
            return;
        m_CoverFlow.MoveRelative(m_IsVertical ? 0 : distance, m_IsVertical ? distance : 0);
        GlideTo(center);
    }

    public void GlideTo(CoverObject card, float strength = kGLIDE_STRENGTH) =>
        m_CoverFlow.MoveRelative(m_Destination = card, strength);

    /// <summary>Gives the cards back to their pools.</summary>
    public void Clear()
    {
        m_CoverFlow.DisposeObject();
        GameManager.Instance.DisposeObject(m_List);
        Center = m_Destination = null;
        UpdateArrows();
    }

    // Quick clicks add up, so they count from where the glide will end.
    void Turn(int step)
    {
        var from = m_ScrollView.IsMoving ? m_Destination ?? Center : Center;
        if (from != null && m_List.ElementAtOrDefault(m_List.IndexOf(from) + step) is { } card)
            GlideTo(card);
    }

    protected override void LateUpdate()
    {
        if (m_ScrollView.IsDragging || !m_ScrollView.IsMoving)
            m_Destination = null;
    }

    void UpdateArrows()
    {
        m_ButtonOfPrev.SetActive(Center != null && Center != m_List[0]);
        m_ButtonOfNext.SetActive(Center != null && Center != m_List[^1]);
    }

    // Above the cards, whatever depth they take.
    UIButton Arrow(string icon, int step, float y) =>
        Theme
            .IconButton(icon, () => Turn(step), size: 64)
            .At(step * 312, y)
            .Set(arrow => arrow.Node.DepthOffset = 1000)
            .Hidden();
}
