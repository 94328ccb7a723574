namespace Dovecrest;

// PENDING
public sealed class UITimeLineChatting : TarnLayer
{
    public override void DisposeObject() { }
}
