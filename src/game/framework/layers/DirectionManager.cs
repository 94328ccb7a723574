namespace TarnGame;

/// <summary>Changes of screen behind a fade to black. While a fade is showing, a change happens at once.</summary>
public sealed class DirectionManager : SingletonObject<DirectionManager>
{
    const float kBUILD_AHEAD_SECONDS = 0.75f;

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
        var template = ResourceManager.Instance.LoadResource<ObjectTemplate>(path);
        var fade = GameManager.Instance.GetLayer<UIFade>();
        CallbackFromFade(() =>
        {
            GameManager.Instance.AddLayer<T>(template);
            template?.DropAhead();
        });
        // Halfway to black, the fade's frames have time to spare for the screen's widgets, which the frame that opens it
        // would otherwise make as well. One that was open already when this fade began built nothing.
        if (fade == null && template != null && GameManager.Instance.GetLayer<UIFade>() is { } started)
            started.Invoke(template.BuildAhead, kBUILD_AHEAD_SECONDS);
    }

    public void DestoryLayerFromFade<T>(bool isPlayExitSFX)
        where T : TarnLayer
    {
        if (isPlayExitSFX)
            Sfx.Play(kSOUND_EFFECT.ExitUI);
        CallbackFromFade(GameManager.Instance.DestroyLayer<T>);
    }
}
