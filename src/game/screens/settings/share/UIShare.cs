namespace Dovecrest;

/// <summary>An unseen layer that takes a picture of the screen, and stays until the player is done sharing it.</summary>
public sealed class UIShare : TarnLayer
{
    Action? m_DisposeCallback;

    public static SceneObject Template() => Layer<UIShare>(Depths.Share, _ => [Blocker()]);

    /// <summary>At the top right.</summary>
    public static UIButton ShareButton(Action onClick) =>
        Theme.IconButton("share", onClick).Named("ButtonShare").FromTop(288, 72);

    /// <param name="buttons">Hidden meanwhile, to keep them out of the picture.</param>
    public static void Open(SceneObject buttons, Action? onClosed = null)
    {
        buttons.SetActive(false);
        GameManager.Instance.AddLayer<UIShare>(
            Constants.kPREFAB_UI_SHARE,
            share => share?.ShareScreenshot(onClosed + (() => buttons.SetActive(true)))
        );
    }

    public void ShareScreenshot(Action? callback)
    {
        m_DisposeCallback = callback;
        StartRoutine(Capture());
    }

    /// <summary>A hidden layer's routine ends, and this one would stay on top for ever.</summary>
    public override void Hide() => GameManager.Instance.DestroyLayer<UIShare>();

    public override void DisposeObject() => Callbacks.Take(ref m_DisposeCallback)?.Invoke();

    static IEnumerator Capture()
    {
        yield return Wait.EndOfFrame;
        var png = Screen.Capture();
        try
        {
            Files.Replace(Path.Combine(App.CacheFolder, "DovecrestScreenShot.png"), png);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            TarnDebug.LogWarning($"The screenshot could not be kept: {error.Message}");
        }
        yield return App.Services.Share.Share(png, "Image.png");
        GameManager.Instance.DestroyLayer<UIShare>();
    }
}
