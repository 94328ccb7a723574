/*
 * Shows one item and then returns itself to the pool. Show fills and places the row and keeps the
 * caller's callback; Theme.Toast is given EndCallback, which leads to DisposeObject, and that
 * reports to the caller and pushes the toast back.
 */
namespace TarnGame;

/// <summary>The icon, name and quantity of an item just obtained.</summary>
public sealed class UIObtainToast : TarnObject
{
    const float kHIGH = 400;

    /// <summary>Below the dialogs, whose titles lie where the toast is otherwise shown, and the lowest achievement toast.</summary>
    const float kLOW = -520;

    SceneObject m_RootOfToast = null!;
    UISprite m_SpriteOfIcon = null!;
    UILabel m_LabelOfText = null!;
    Action? m_DisposeCallback;

    public void Show(ItemData data, Action? callback)
    {
        m_DisposeCallback = callback;
        SpriteManager.Instance.UpdateToastIcon(m_SpriteOfIcon, data.ITEM_CODE);
        m_LabelOfText.Text = $"{data.GetItemName()} x {data.QTY}";
        // Needs the new text's width, so it follows the assignment. For a text 200 wide, centred
        // at x 40, the left edge is at -60; the icon's centre goes to -112 and its right edge to
        // -76, which leaves a gap of 16.
        m_SpriteOfIcon.Node.X = -m_LabelOfText.Width / 2 - 12;
        m_RootOfToast.Y = IsOverDialog() ? kLOW : kHIGH;
        Show();
    }

    public void EndCallback() => DisposeObject();

    public override void DisposeObject()
    {
        // The caller hears of the end before this toast is back in the pool.
        Callbacks.Take(ref m_DisposeCallback)?.Invoke();
        PoolManager.Instance.Push<UIObtainToast>(this);
    }

    public static SceneObject Template() =>
        Layer<UIObtainToast>(
            Depths.Toast,
            toast =>
                [
                    toast.m_RootOfToast = Theme.Toast(
                        seconds: 1.6f,
                        toast.EndCallback,
                        toast.m_LabelOfText = Theme.Body("", 480, 0).At(40, 0),
                        new(112, 32, 40, 32),
                        toast.m_SpriteOfIcon = Sprite(72, 72)
                    ),
                ]
        );

    /// <summary>
    /// True for a popup, or for a top layer from Dialog up to but not including Tutorial. Having no
    /// top layer fails the pattern and gives false.
    /// </summary>
    static bool IsOverDialog() =>
        GameManager.Instance.IsPopup()
        || GameManager.Instance.GetTopLayer() is { Depth: >= Depths.Dialog and < Depths.Tutorial };
}
