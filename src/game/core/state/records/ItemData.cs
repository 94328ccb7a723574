namespace Dovecrest;

/// <summary>So many of one thing: a possession, a price or a reward.</summary>
public sealed class ItemData
{
    public int ITEM_CODE;
    public int QTY;

    public ItemData() { }

    public ItemData(int itemCode, int qty) => (ITEM_CODE, QTY) = (itemCode, qty);

    public bool IsEmpty() => ITEM_CODE == 0 || QTY == 0;

    public string GetItemName() =>
        TableManager.Instance.GetCostumeData(ITEM_CODE)?.NAME.GetString()
        ?? TextManager.Instance.GetBundleText(ITEM_CODE);

    /// <summary>How many of this item the player owns.</summary>
    public int GetItemQty() => DataManager.Instance.GetItemQty(ITEM_CODE);
}
