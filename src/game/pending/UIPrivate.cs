namespace Dovecrest;

// PENDING
public sealed class UIPrivate : TarnLayer
{
    public override void DisposeObject() { }
}
