namespace Dovecrest;

/// <summary>A full screen with a header, entered and left behind a fade.</summary>
public abstract class MenuLayer : TarnLayer
{
    protected static GameManager Layers => GameManager.Instance;
    protected static DataManager Player => DataManager.Instance;
    protected static TableManager Tables => TableManager.Instance;
    protected static NetworkManager Server => NetworkManager.Instance;

    /// <summary>Behind a fade, hides this screen for what comes next. That shows it again when it closes.</summary>
    protected void FadeTo(Action next) =>
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Hide();
            next();
        });

    protected void CloseFromFade(kSOUND_EFFECT sound)
    {
        Sfx.Play(sound);
        DirectionManager.Instance.CallbackFromFade(Close);
    }

    protected void ReturnToPrivateRoom()
    {
        Sfx.Play(kSOUND_EFFECT.ExitUI);
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.AddLayer<UIPrivate>(Constants.kPREFAB_UI_PRIVATE);
            Close();
        });
    }

    protected void Close() => Layers.DestroyLayer(GetType());

    protected SceneObject Header(Wording title, TutorialTableData.kTYPE help, out UILabel label) =>
        Theme.Header(
            title,
            OnEscapeEvent,
            help == TutorialTableData.kTYPE.None ? null : () => UITutorial.Open(help),
            out label
        );
}
