namespace Dovecrest;

// PENDING
public sealed class UITimeLineDays : TarnLayer
{
    public override void DisposeObject() { }
}
