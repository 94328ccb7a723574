namespace Dovecrest;

// PENDING
public sealed partial class UIAchievementClearToast : TarnLayer
{
    public static SceneObject Template() => Layer<UIAchievementClearToast>(Depths.AchievementToast, _ => []);

    public void Show(int index) => DisposeObject();

    public override void DisposeObject() { }
}
