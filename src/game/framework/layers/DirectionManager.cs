namespace TarnGame;

/// <summary>Changes of screen behind a fade to black. While a fade is showing, a change happens at once.</summary>
public sealed class DirectionManager : SingletonObject<DirectionManager>
{
    public void CallbackFromFade(Action? callback)
    {
        SoundManager.Instance.Stop(kAUDIO.ETC);
        SoundManager.Instance.Stop(kAUDIO.Voice);
        if (GameManager.Instance.AddLayer<UIFade>(Constants.kPREFAB_UI_COMMON_FADE) is { } fade)
            fade.UpdateFadeOut(callback, 0);
        else
            callback?.Invoke();
    }

    public void AddLayerFromFade<T>(string path)
        where T : TarnLayer
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        CallbackFromFade(() => GameManager.Instance.AddLayer<T>(path));
    }

    public void DestoryLayerFromFade<T>(bool isPlayExitSFX)
        where T : TarnLayer
    {
        if (isPlayExitSFX)
            Sfx.Play(kSOUND_EFFECT.ExitUI);
        CallbackFromFade(GameManager.Instance.DestroyLayer<T>);
    }
}
