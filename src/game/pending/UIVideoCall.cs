namespace Dovecrest;

// PENDING
public sealed class UIVideoCall : TarnLayer
{
    public override void DisposeObject() { }
}
