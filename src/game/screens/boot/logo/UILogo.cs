namespace Dovecrest;

/// <summary>The first screen of every run. When its clip ends it makes the shared pools and hands over to the title.</summary>
public sealed partial class UILogo : TarnLayer
{
    const int kCHIME_COUNT = 27;

    /// <summary>The popups, toasts and overlay that any screen may call for.</summary>
    public static void CreateSharedObjects()
    {
        var pools = PoolManager.Instance;
        pools.Create<UIObtainToast>(Constants.kPREFAB_UI_COMMON_OBTAIN_TOAST, 1);
        pools.Create<UIToast>(Constants.kPREFAB_UI_COMMON_TOAST, 1);
        pools.Create<UIPopup>(Constants.kPREFAB_UI_COMMON_POPUP, 1);
        pools.Create<UIAlarm>(Constants.kPREFAB_UI_ALARM, 1);
        pools.Create<UIPaymentPopup>(Constants.kPREFAB_UI_POPUP_PAYMENT, 1);
        pools.Create<UILustraPopup>(Constants.kPREFAB_UI_POPUP_LUSTRA, 1);
        pools.Create<UIAchievementClearToast>(Constants.kPREFAB_UI_ACHIEVEMENT_CLEAR_TOAST, 1);
        GameManager.Instance.AddLayer<UINetworkProgress>(Constants.kPREFAB_UI_COMMON_NETWORK_PROGRESS);
    }

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = false;
        SoundManager.Instance.Play(kAUDIO.Logo, Chance.Range(1, kCHIME_COUNT + 1).ToString());
    }

    /// <summary>Run by the end of the clip, never by the back key.</summary>
    public override void OnEscapeEvent()
    {
        CreateSharedObjects();
        GameManager.Instance.AddLayer<UITitle>(Constants.kPREFAB_UI_TITLE);
        GameManager.Instance.DestroyLayer<UILogo>();
    }

    public override void DisposeObject() { }
}
