namespace Dovecrest;

// PENDING
public sealed class UIVideoPhoneCharacter : TarnLayer
{
    public override void DisposeObject() { }
}
