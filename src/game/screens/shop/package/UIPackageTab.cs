/*
 * Draws one entry in a row of packages, with an icon, a name, a focus frame and a dividing line,
 * and reports touches to whoever filled it. The owner calls UpdateUI with a row and a callback,
 * then moves the frame itself through ShowFocus and HideFocus, because a touch changes nothing
 * here.
 */
namespace Dovecrest;

public sealed class UIPackageTab : TarnObject
{
    UISprite m_Sprite = null!;
    UILabel m_Label = null!;
    UIShape m_SpriteOfLine = null!;
    SceneObject m_RootOfFocus = null!;
    ShopTableData m_Data = null!;
    Action<UIPackageTab>? m_TouchCallback;

    public static SceneObject Template() =>
        Item<UIPackageTab>(tab =>
            [
                tab.m_SpriteOfLine = Shape(2, 88, Palette.Edge).At(108, 0),
                Button(
                    208,
                    128,
                    tab.OnTouch,
                    tab.m_RootOfFocus = Theme
                        .Tile(204, 120, radius: 16)
                        .Set(tile => tile.OutlineColor = Palette.Lantern),
                    tab.m_Sprite = Sprite(60, 60).At(0, 26),
                    tab.m_Label = Theme
                        .Caption("", 184, 52, Palette.Paper)
                        .Set(name => name.LineHeight = 1.1f)
                        .At(0, -30)
                ),
            ]
        );

    public ShopTableData GetData() => m_Data;

    public void UpdateUI(ShopTableData row, bool isLast, Action<UIPackageTab> callback)
    {
        (m_Data, m_TouchCallback) = (row, callback);
        SpriteManager.Instance.UpdatePackageIcon(m_Sprite, row.INDEX);
        m_Label.Text = row.NAME.GetString();
        // The line separates this tab from the next one, so the last tab goes without it.
        m_SpriteOfLine.Enabled = !isLast;
        // A tab taken from the pool may still wear the frame of its last use.
        HideFocus();
        Show();
    }

    public void ShowFocus() => m_RootOfFocus.SetActive(true);

    public void HideFocus() => m_RootOfFocus.SetActive(false);

    public override void DisposeObject()
    {
        // Cleared before pooling, so that a waiting tab does not keep its former owner reachable.
        m_TouchCallback = null;
        PoolManager.Instance.Push<UIPackageTab>(this);
    }

    void OnTouch()
    {
        Sfx.Button();
        m_TouchCallback?.Invoke(this);
    }
}
