namespace Dovecrest;

public sealed class ShopTableData
{
    public enum kTAB
    {
        None,
        Function,
        Story,
        Asset,
        Skin,
        Exchange,
        Package,
    }

    public int INDEX;
    public LanguageStringData NAME = new();
    public int SORT;
    public long STDT;
    public long EDDT;
    public bool SALE;

    /// <summary>The store's product id; empty for a row that is paid with items.</summary>
    public string AOS_PID = "";
    public string IOS_PID = "";
    public ShopIconData ICON = new();
    public int PRODUCT_TYPE;
    public kTAB TAB;
    public PosData POS = new();
    public int MAX_PURCHASE;
    public ShopIfData IF = new();
    public ItemData PAY = new();
    public List<ItemData> REWARD = [];

    public bool IsValid() => SALE && TableTime.IsOpen(STDT, EDDT);

    /// <summary>Whether the player has bought it fewer times than allowed.</summary>
    public bool IsWithinLimit() =>
        IAPManager.Instance.IsValidProduct($"{INDEX}", MAX_PURCHASE, 0, NetworkManager.Instance.GetCurrentTime());

    public string GetPID() => AOS_PID;
}

/// <summary>A product's picture, and the languages that have one of their own.</summary>
public sealed class ShopIconData
{
    public string SPRITE_NAME = "";
    public bool KOREAN;
    public bool ENGLISH;
    public bool SPANISH;
    public bool CHINESETRADITIONAL;

    public string GetIconPath()
    {
        var language = LocalizationSettings.Instance.GetCurrentLanguage();
        var isTranslated = language switch
        {
            SystemLanguage.Korean => KOREAN,
            SystemLanguage.English => ENGLISH,
            SystemLanguage.Spanish => SPANISH,
            SystemLanguage.ChineseTraditional => CHINESETRADITIONAL,
            _ => false,
        };
        return SPRITE_NAME == "" ? "" : $"{(isTranslated ? language.ToString() : "Default")}/{SPRITE_NAME}";
    }
}

public sealed class LootBoxTableData
{
    public enum kTYPE
    {
        None,
        Free,
        Pay,
    }

    public kTYPE TYPE;

    /// <summary>The row's weight in the draw.</summary>
    public int PROB;
    public int ITEM_CODE;
    public int MIN_QTY;
    public int MAX_QTY;
}
