namespace TarnGame;

/// <summary>The icon, name and quantity of an item just obtained.</summary>
public sealed class UIObtainToast : TarnObject
{
    /// <summary>Below the lowest achievement toast, which may be shown beside it.</summary>
    const float kFROM_BOTTOM = 144;

    UISprite m_SpriteOfIcon = null!;
    UILabel m_LabelOfText = null!;
    Action? m_DisposeCallback;

    public void Show(ItemData data, Action? callback)
    {
        m_DisposeCallback = callback;
        SpriteManager.Instance.UpdateToastIcon(m_SpriteOfIcon, data.ITEM_CODE);
        m_LabelOfText.Text = $"{data.GetItemName()} x {data.QTY}";
        m_SpriteOfIcon.Node.X = -m_LabelOfText.Width / 2 - 12;
        Show();
    }

    public void EndCallback() => DisposeObject();

    public override void DisposeObject()
    {
        Callbacks.Take(ref m_DisposeCallback)?.Invoke();
        PoolManager.Instance.Push<UIObtainToast>(this);
    }

    public static SceneObject Template() =>
        Layer<UIObtainToast>(
            Depths.Toast,
            toast =>
                [
                    Theme
                        .Toast(
                            seconds: 1.6f,
                            toast.EndCallback,
                            toast.m_LabelOfText = Theme.Body("", 480, 0).At(40, 0),
                            new(112, 32, 40, 32),
                            toast.m_SpriteOfIcon = Sprite(72, 72)
                        )
                        // Low on the screen, where no dialog has its title.
                        .FromBottom(0, kFROM_BOTTOM),
                ]
        );
}
