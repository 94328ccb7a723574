namespace Dovecrest;

// PENDING
public sealed partial class UIAssets : TarnLayer
{
    public enum kNOTIFY
    {
        ShowEscapeButton,
        ShowCallCoupon,
        ShowDefaultAsset,
        HideEscapeButton,
        UpdateAll,
    }

    public override void DisposeObject() { }
}
