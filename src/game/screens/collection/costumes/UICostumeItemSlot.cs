/*
 * Shows one costume as a row button and hands itself to a callback when touched. Template builds
 * the parts and keeps them in fields; UpdateUI then binds a table row and a callback, so one slot
 * can serve many costumes in turn. DisposeObject returns the slot to PoolManager, and UpdateUI
 * must run again before it shows another costume.
 */
namespace Dovecrest;

public sealed class UICostumeItemSlot : TarnObject
{
    UISprite m_SpriteOfIcon = null!;
    UILabel m_LabelOfName = null!;
    UIShape m_SpriteOfFocus = null!;
    UISprite m_SpriteOfIgnore = null!;
    CostumeTableData m_Data = new();
    Action<UICostumeItemSlot>? m_Callback;

    /// <summary>
    /// A DEFAULT costume counts as owned without a look at the inventory, since the || stops there.
    /// </summary>
    public bool IsOwned => m_Data.DEFAULT || DataManager.Instance.HasItemQty(m_Data.ITEM_CODE);

    public static SceneObject Template() =>
        Item<UICostumeItemSlot>(slot =>
            [
                Button(
                    304,
                    80,
                    slot.OnTouch,
                    Shape(304, 80, Palette.PaperShade, Design.Corner),
                    slot.m_SpriteOfFocus = Shape(304, 80, Color.White, Design.Corner)
                        .Set(focus => (focus.OutlineColor, focus.OutlineWidth) = (Palette.Rose, 4)),
                    slot.m_SpriteOfIcon = Sprite(52, 52).At(-112, 0),
                    slot.m_LabelOfName = Theme.Caption("", 180, 64, Palette.Ink).Left().Strong().At(-76, 0),
                    slot.m_SpriteOfIgnore = Theme.Icon("lock", 32, Palette.InkSoft).At(124, 0)
                ),
            ]
        );

    public CostumeTableData GetData() => m_Data;

    public void UpdateFocus(bool isFocus) => m_SpriteOfFocus.Enabled = isFocus;

    public void UpdateUI(CostumeTableData row, Action<UICostumeItemSlot> callback)
    {
        (m_Data, m_Callback) = (row, callback);
        m_LabelOfName.Text = row.NAME.GetString();
        SpriteManager.Instance.UpdateCostumeIcon(m_SpriteOfIcon, row.TYPE_IMAGE);
        // IsOwned reads m_Data, so the row must already be assigned here and for the node name
        // below.
        m_SpriteOfIgnore.Enabled = !IsOwned;
        // The grid sorts by name, so what is owned comes first.
        Node.Name = $"{(IsOwned ? "A" : "B")}_{row.ITEM_CODE}";
        UpdateFocus(false);
        Show();
    }

    public override void DisposeObject()
    {
        // A pooled slot must not keep its last listener reachable.
        m_Callback = null;
        PoolManager.Instance.Push<UICostumeItemSlot>(this);
    }

    void OnTouch()
    {
        Sfx.Button();
        m_Callback?.Invoke(this);
    }
}
