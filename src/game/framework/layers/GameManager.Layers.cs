namespace TarnGame;

// The layer stack. A layer is registered under its class from AddLayer to DestroyLayer, shown or hidden.
public sealed partial class GameManager
{
    readonly LayerTable m_Layers = new();

    /// <summary>For each <see cref="HideAll{T}"/> not yet undone, the layers that were showing.</summary>
    readonly List<TarnLayer[]> m_HiddenTogether = [];

    /// <summary>While every layer is being closed, none is shown again.</summary>
    bool m_IsClearing;

    /// <summary>Opens a layer. Null when one of that class is already open, or its template is missing.</summary>
    public T? AddLayer<T>(string path)
        where T : TarnLayer => AddLayer<T>(ResourceManager.Instance.LoadResource<ObjectTemplate>(path));

    public T? AddLayer<T>(ObjectTemplate? template)
        where T : TarnLayer
    {
        if (IsLayer<T>() || template == null)
            return null;
        var instance = template.Instantiate(m_UIRoot);
        if (instance.Get<T>() is not { } layer)
        {
            instance.DestroyNow();
            return null;
        }
        AllowForCamera(instance);
        m_Layers.Add(typeof(T), layer);
        layer.Initialization();
        return layer;
    }

    public T? AddLayer<T>(string path, Action<T?>? callback)
        where T : TarnLayer
    {
        var layer = AddLayer<T>(path);
        callback?.Invoke(layer);
        return layer;
    }

    public void DestroyLayer<T>()
        where T : TarnLayer => DestroyLayer(typeof(T));

    /// <summary>The layer leaves the table first, so during its disposal it is no longer the top layer.</summary>
    public void DestroyLayer(Type? type)
    {
        if (type == null || m_Layers.Remove(type) is not { } layer)
            return;
        Retire(layer);
        World.Current.ReleaseUnusedAssets();
        layer.DisposeObject();
    }

    public void DestroyTopLayer() => DestroyLayer(GetTopLayer()?.GetType());

    public T? GetLayer<T>()
        where T : TarnLayer => (T?)GetLayer(typeof(T));

    public TarnLayer? GetLayer(Type type) => m_Layers[type];

    /// <summary>The deepest layer that takes part, hidden or not.</summary>
    public TarnLayer? GetTopLayer() => m_Layers.Top;

    public bool IsLayer<T>()
        where T : TarnLayer => IsLayer(typeof(T));

    public bool IsLayer(Type type) => GetLayer(type) != null;

    public bool IsActive<T>()
        where T : TarnLayer => GetLayer<T>() is { Node.ActiveSelf: true };

    public bool IsTop<T>()
        where T : TarnLayer => GetTopLayer()?.GetType() == typeof(T);

    /// <summary>Does nothing while the layers are cleared: what a closing screen would show again is going too.</summary>
    public void Show<T>()
        where T : TarnLayer
    {
        if (!m_IsClearing)
            GetLayer<T>()?.Show();
    }

    public void Hide<T>()
        where T : TarnLayer => GetLayer<T>()?.Hide();

    /// <summary>Hides every layer but the fade. <see cref="ShowTopLayer"/> undoes it.</summary>
    public void HideAll<T>()
        where T : TarnLayer
    {
        var layers = Array.FindAll(m_Layers.Snapshot(), layer => layer is not UIFade);
        m_HiddenTogether.RemoveAll(group => !group.Any(layer => m_Layers.Holds(layer) && !layer.Node.ActiveSelf));
        m_HiddenTogether.Add([.. layers.Where(layer => layer.Node.ActiveSelf && layer is not UINetworkProgress)]);
        foreach (var layer in layers.Where(m_Layers.Holds))
            layer.Hide();
    }

    /// <summary>
    /// What a screen calls as it closes. The top layer may be a dialog that lies over a screen, so all that was hidden
    /// together with it comes back too.
    /// </summary>
    public void ShowTopLayer()
    {
        if (m_IsClearing || GetTopLayer() is not { } top)
            return;
        var together = m_HiddenTogether.FindLast(group => group.Contains(top)) ?? [];
        m_HiddenTogether.RemoveAll(group => group.Contains(top));
        foreach (var layer in together.Union([top]).OrderBy(layer => layer.Depth))
            if (m_Layers.Holds(layer) && (layer == top || !layer.Node.ActiveSelf))
                layer.Show();
    }

    public void Notify<T>(Enum value)
        where T : TarnLayer => GetLayer<T>()?.Notify(value);

    public bool CheckResult<T>(Enum value)
        where T : TarnLayer => GetLayer<T>()?.CheckResult(value) ?? false;

    public void SendObject<T>(Enum value, TarnObject? obj)
        where T : TarnLayer => GetLayer<T>()?.ReceiveObject(value, obj);

    public void EscapeLayer<T>()
        where T : TarnLayer => GetLayer<T>()?.OnEscapeEvent();

    /// <summary>Disposes each of a screen's pooled rows and empties the list.</summary>
    public void DisposeObject<T>(List<T>? objects)
        where T : TarnObject
    {
        foreach (var item in objects?.ToArray() ?? [])
            item.DisposeObject();
        objects?.Clear();
    }

    /// <summary>Disposes and destroys every layer, also those that a disposal opens.</summary>
    public void Clear(Action? callback)
    {
        HashSet<TarnLayer> disposed = [];
        m_IsClearing = true;
        while (Array.Find(m_Layers.Snapshot(), layer => !disposed.Contains(layer)) is { } layer)
        {
            disposed.Add(layer);
            if (layer.Node.IsDestroyed)
                continue;
            layer.DisposeObject();
            Retire(layer);
        }
        m_IsClearing = false;
        m_Layers.Clear();
        m_HiddenTogether.Clear();
        World.Current.ReleaseUnusedAssets();
        callback?.Invoke();
    }

    // The object goes at the end of the frame, but a layer that has left lives no longer: in what remains of the frame
    // it could open screens of its own over those that follow it, such as the butler's help over the logo of a restart.
    static void Retire(TarnLayer layer)
    {
        layer.Node.SetActive(false);
        layer.Node.Destroy();
    }

    // A layer opened while the camera is zoomed or moved still fills the screen.
    void AllowForCamera(SceneObject instance)
    {
        if (m_MainCamera == null || instance.Get<UIPanel>() is { ScreenSpace: true })
            return;
        if (instance.Scale == Vector2.One)
            instance.Scale = new(m_MainCamera.Size);
        instance.Position += m_MainCamera.Node.Position;
    }
}
