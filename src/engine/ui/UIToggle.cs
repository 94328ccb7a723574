namespace TarnGame.UI;

/// <summary>A button that a click switches on and off.</summary>
public sealed class UIToggle : UIButton
{
    /// <summary>Shows the state; called for every change.</summary>
    public required Action<bool> Present { get; init; }

    /// <summary>Called only for a change that the player made.</summary>
    public Action<bool>? OnChange { get; set; }

    public bool Value
    {
        get;
        set => Present(field = value);
    }

    protected override void OnCreate() => Present(Value);

    protected internal override void Click()
    {
        if (!IsInteractable)
            return;
        Value = !Value;
        OnChange?.Invoke(Value);
        base.Click();
    }
}
