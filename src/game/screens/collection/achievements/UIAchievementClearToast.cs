namespace Dovecrest;

// PENDING
public sealed partial class UIAchievementClearToast : TarnLayer
{
    public void Show(int index) => Show();

    public override void DisposeObject() { }
}
