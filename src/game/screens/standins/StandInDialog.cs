namespace Dovecrest;

/// <summary>A dialog above everything, the busy overlay included. However it goes away, its service hears of it once.</summary>
public abstract class StandInDialog : TarnLayer
{
    Action<bool>? m_OnClosed;
    bool m_IsAccepted;

    /// <param name="onClosed">Told whether the player accepted.</param>
    public static T? Open<T>(Action<bool> onClosed)
        where T : StandInDialog
    {
        var dialog = GameManager.Instance.AddLayer<T>($"Prefabs/UI/StandIn/{typeof(T).Name}");
        if (dialog == null)
            onClosed(false);
        else
            dialog.m_OnClosed = onClosed;
        return dialog;
    }

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;
        GameManager.Instance.AddPopup(this);
    }

    public override void OnEscapeEvent() => Close(isAccepted: false);

    public override void DisposeObject()
    {
        GameManager.Instance.RemovePopup(this);
        GameManager.Instance.DestroyLayer(GetType());
        (var onClosed, m_OnClosed) = (m_OnClosed, null);
        onClosed?.Invoke(m_IsAccepted);
    }

    /// <summary>A card with a tag that says it is not the real service.</summary>
    protected SceneObject Card(Wording title, float height, SceneObject[] children) =>
        Theme.Card(
            title,
            OnEscapeEvent,
            624,
            height,
            [
                .. children,
                Group(
                        Theme.Tile(208, 48, Palette.Raised, radius: 24),
                        Theme.Caption(Texts.StandIns.Mark, 176, color: Palette.Lantern).Strong()
                    )
                    .At(0, height / 2 + 4),
            ]
        );

    protected void Close(bool isAccepted)
    {
        Sfx.PlayBuiltIn(kSOUND_EFFECT.TouchButton);
        m_IsAccepted = isAccepted;
        GameManager.Instance.DestroyLayer(GetType());
    }

    // The layer stack holds the back key back while the busy overlay is up.
    protected override void Update()
    {
        if (Input.BackPressed && GameManager.Instance.IsActive<UINetworkProgress>())
            OnEscapeEvent();
    }
}
