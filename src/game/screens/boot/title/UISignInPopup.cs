namespace Dovecrest;

// PENDING
public sealed partial class UISignInPopup : TarnLayer
{
    public override void DisposeObject() { }
}
