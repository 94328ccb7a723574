namespace Dovecrest;

// PENDING
public sealed partial class UIShop : TarnLayer
{
    public enum kNOTIFY
    {
        FocusTab,
        FocusProduct,
        RefreshPayInfo,
        RefreshState,
    }

    public override void DisposeObject() { }
}
