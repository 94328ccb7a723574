namespace Dovecrest;

// PENDING
public sealed partial class UIPackage : TarnLayer
{
    public enum kNOTIFY
    {
        UpdatePayInfo,
    }

    public override void DisposeObject() { }
}
