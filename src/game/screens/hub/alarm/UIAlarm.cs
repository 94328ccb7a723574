namespace Dovecrest;

// PENDING
public sealed partial class UIAlarm : TarnObject
{
    public void UpdateAlarm(AlarmData alarm) => Show();

    public override void DisposeObject() { }
}
