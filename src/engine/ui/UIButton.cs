namespace TarnGame.UI;

/// <summary>A touch area with a pressed and a disabled look. Disabled, it still blocks what lies under it.</summary>
public class UIButton : TouchArea
{
    const float kDISABLED_ALPHA = 0.45f;

    /// <summary>The sprite that <see cref="NormalSprite"/> and <see cref="PressedSprite"/> are shown on.</summary>
    public UISprite? Target { get; set; }

    /// <summary>Its caption, where it has one.</summary>
    public UILabel? Label { get; set; }

    public string NormalSprite
    {
        get;
        set
        {
            field = value;
            ShowSprite();
        }
    } = "";

    public string PressedSprite { get; set; } = "";

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            LookAvailable(value);
        }
    } = true;

    /// <summary>Shows whether it can be used. Without one, a button that can't fades.</summary>
    public Action<bool>? Look { get; set; }

    /// <summary>The look alone, for a button that answers a click by saying why it can't be used.</summary>
    public void LookAvailable(bool isAvailable)
    {
        if (Look is { } look)
            look(isAvailable);
        else
            Node.Alpha = isAvailable ? 1 : kDISABLED_ALPHA;
    }

    protected internal override void Click()
    {
        if (IsInteractable)
            base.Click();
    }

    protected internal override void SetPressed(bool isPressed, Vector2 position)
    {
        base.SetPressed(isPressed && IsInteractable, position);
        ShowSprite();
    }

    void ShowSprite()
    {
        if (NormalSprite != "")
            Target?.SpriteName = IsPressed && PressedSprite != "" ? PressedSprite : NormalSprite;
    }
}
