namespace Dovecrest;

/// <summary>What an after-ending asks for: any one of some stories, or of some other after-endings.</summary>
public sealed class AfterEndingConditionData
{
    public enum kTYPE
    {
        Story = 1,
        AfterEnding = 10,
    }

    public kTYPE TYPE;
    public List<StringValueData> VALUES = [];

    /// <summary>Shown while the condition fails.</summary>
    public LocalizationStringData ALERT = new();

    public bool IsCondition() =>
        TYPE switch
        {
            kTYPE.Story => VALUES.Exists(file => DataManager.Instance.IsRecordStoryData(file.VALUE)),
            kTYPE.AfterEnding => VALUES.Exists(file => DataManager.Instance.IsPurchasedAfterEnding(file.VALUE)),
            _ => false,
        };
}
