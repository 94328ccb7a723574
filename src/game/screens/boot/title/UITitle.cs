namespace Dovecrest;

// PENDING
public sealed partial class UITitle : TarnLayer
{
    public enum kNOTIFY
    {
        SuccessSignIn,
        FailureSignIn,
        BundleCheckCompelte,
    }

    public override void DisposeObject() { }
}
