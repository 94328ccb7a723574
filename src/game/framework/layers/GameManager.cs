namespace TarnGame;

/// <summary>The application loop: play time and tick, focus, the back key and the fit of the design to the screen.</summary>
public sealed partial class GameManager : SingletonGameObject<GameManager>
{
    readonly List<TarnLayer> m_EscapePopupQueue = [];

    // Doubles: a float has lost its milliseconds after a few hours.
    double m_PauseTime;
    double m_Tick;
    double m_PlayTime;
    SceneObject? m_UIRoot;
    Camera? m_MainCamera;
    Vector2 m_MaxScreenSize;

    public static event Action<bool>? OnApplicationFocusEvent;

    /// <summary>How much wider or taller than the design the screen is.</summary>
    public Vector2 Ratio { get; private set; } = Vector2.One;

    /// <summary>How far the top and bottom edges lie beyond those of the design.</summary>
    public Vector2 FixPixel { get; private set; }
    public Vector2 DeviceScreenSize { get; private set; }
    public Vector2 GameScreenSize { get; private set; }

    public void Initialization(
        Enum rootTag,
        float width,
        float height,
        float maxWidth,
        float maxHeight,
        Camera? mainCamera
    )
    {
        Screen.NeverSleep = true;
        m_UIRoot = UtilManager.Instance.FindObject(rootTag);
        m_MainCamera = mainCamera;
        m_MaxScreenSize = new(maxWidth, maxHeight);
        World.Current.Resized -= Refit;
        World.Current.Resized += Refit;
        CalcRatio(width, height, maxWidth, maxHeight);
    }

    /// <summary>Fits the design to the screen's new size, and every piece laid out from it with it.</summary>
    void Refit()
    {
        CalcRatio(GameScreenSize.X, GameScreenSize.Y, m_MaxScreenSize.X, m_MaxScreenSize.Y);
        foreach (var piece in World.Current.Root.GetInChildren<IRefits>().ToList())
            piece.Refit();
    }

    public void CalcRatio(float width, float height, float maxWidth, float maxHeight)
    {
        GameScreenSize = new(width, height);
        DeviceScreenSize = Screen.Size;
        Ratio = DeviceScreenSize / GameScreenSize;
        if (!Screen.IsPortrait)
            return;
        Ratio = Ratio.X < Ratio.Y ? new(1, Math.Min(Ratio.Y / Ratio.X, maxHeight / height)) : new(Ratio.X / Ratio.Y, 1);
        FixPixel = new(0, height * (Ratio.Y - 1) / 2);
    }

    /// <summary>Seconds since the server's time was last stored, time away included.</summary>
    public double GetTick() => m_Tick;

    public void ClearTick() => m_Tick = 0;

    /// <summary>Counts from a moment in <see cref="Time.RealSinceStart"/>, such as when the server was asked its time.</summary>
    public void ClearTick(double since) => m_Tick = Math.Max(0, Time.RealSinceStart - since);

    public double GetPlayTime() => m_PlayTime;

    public void ClearPlayTime() => m_PlayTime = 0;

    public void AddPopup(TarnLayer popup)
    {
        if (!m_EscapePopupQueue.Contains(popup))
            m_EscapePopupQueue.Add(popup);
    }

    public void RemovePopup(TarnLayer popup) => m_EscapePopupQueue.Remove(popup);

    public bool IsPopup() => FrontPopup() != null;

    /// <summary>Closes every open popup without running its callbacks.</summary>
    public void DestroyPopupLayer()
    {
        while (FrontPopup() is { } popup)
        {
            RemovePopup(popup);
            popup.DisposeObject();
        }
        World.Current.ReleaseUnusedAssets();
    }

    public override void DisposeObject()
    {
        OnApplicationFocusEvent = null;
        base.DisposeObject();
    }

    protected override void OnCreate() => World.Current.FocusChanged += OnApplicationFocus;

    protected override void OnDestroy() => World.Current.FocusChanged -= OnApplicationFocus;

    protected override void Update()
    {
        m_PlayTime += Time.Elapsed;
        m_Tick += Time.Elapsed;
        if (
            Input.BackPressed
            && !IsActive<UINetworkProgress>()
            && (FrontPopup() ?? GetTopLayer()) is { IsEscapeEvent: true } target
        )
            target.OnEscapeEvent();
    }

    TarnLayer? FrontPopup()
    {
        m_EscapePopupQueue.RemoveAll(static popup => popup.Node.IsDestroyed);
        return m_EscapePopupQueue.Count > 0 ? m_EscapePopupQueue[0] : null;
    }

    void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            m_Tick += Time.RealSinceStart - m_PauseTime;
        else
            m_PauseTime = Time.RealSinceStart;
        OnApplicationFocusEvent?.Invoke(hasFocus);
    }
}
