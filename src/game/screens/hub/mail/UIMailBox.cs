namespace Dovecrest;

// PENDING
public sealed partial class UIMailBox : TarnLayer
{
    public enum kNOTIFY
    {
        Refresh,
    }

    public override void DisposeObject() { }
}
