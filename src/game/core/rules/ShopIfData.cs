namespace Dovecrest;

/// <summary>The stories that must have been played before a product is sold.</summary>
public sealed class ShopIfData
{
    public enum kTYPE
    {
        None,
        And,
        Or,
    }

    public kTYPE TYPE;

    /// <summary>The text shown while the condition fails.</summary>
    public int MESSAGE_CODE;
    public List<ShopIfConditionData> CONDITION = [];

    public bool IsCondition() =>
        TYPE switch
        {
            kTYPE.And => CONDITION.TrueForAll(IsRecorded),
            kTYPE.Or => CONDITION.Count == 0 || CONDITION.Exists(IsRecorded),
            _ => true,
        };

    static bool IsRecorded(ShopIfConditionData story) => DataManager.Instance.IsRecordStoryData(story.VALUE);
}

public sealed class ShopIfConditionData
{
    public string VALUE = "";
}
