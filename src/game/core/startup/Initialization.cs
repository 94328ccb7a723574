using System.Globalization;

namespace Dovecrest;

/// <summary>Starts the game, and starts it over when the settings ask for that.</summary>
public sealed class Initialization : TarnObject
{
    const float kSTART_DELAY = 0.5f;

    /// <summary>Builds the first scene in the current world. The game runs from there.</summary>
    /// <param name="firstScreen">Opens something else in place of the logo.</param>
    public static void CreateScene(Action? firstScreen = null)
    {
        var root = World.Current.Root;
        Tagged(kTAG.MainCamera).Add<Camera>().Node.SetParent(root);
        Tagged(kTAG.UIRoot).SetParent(root);
        Tagged(kTAG.Initialization).Add(new Initialization { m_FirstScreen = firstScreen }).Node.SetParent(root);

        static SceneObject Tagged(kTAG tag) => new(tag.ToString()) { Tag = tag.ToString() };
    }

    Action? m_FirstScreen;

    public void ReadyToStart()
    {
        AddSoundChannels();
        var camera = UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera);
        GameManager.Instance.Initialization(
            kTAG.UIRoot,
            Design.Width,
            Design.Height,
            Design.Width,
            Design.MaxHeight,
            camera
        );
        PoolManager.Instance.Initialization(kTAG.UIRoot);
        TextManager.Instance.LoadLocalTextFile(nameof(kSHEET.STRING_LOCAL));
        (Callbacks.Take(ref m_FirstScreen) ?? OpenLogo)();
    }

    /// <summary>Rebuilds all but the account, the player's state and the settings.</summary>
    public void Restart()
    {
        ToastManager.Instance.DisposeObject();
        TextManager.Instance.DisposeObject();
        // PENDING: StoryManager.Instance.DisposeObject();
        SoundManager.Instance.DisposeObject();
        // PENDING: TableManager.Instance.DisposeObject();
        GameManager.Instance.Clear(() =>
        {
            ClearScene();
            PoolManager.Instance.DisposeObject();
            // PENDING: SDManager.Instance.DisposeObject();
            BundleManager.Instance.DisposeObject();
            ResourceManager.Instance.DisposeObject();
            ReadyToStart();
        });
    }

    public override void DisposeObject() { }

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // PENDING: initialise the notification service.
        GameManager.OnApplicationFocusEvent += OnApplicationFocusEvent;
        // PENDING: DataManager.Initialization, NetworkManager.Initialization, the backend's set-up and check, the store's events.
        Invoke(ReadyToStart, kSTART_DELAY);
    }

    static void OnApplicationFocusEvent(bool hasFocus)
    {
        // PENDING: cancel or schedule the story notifications.
    }

    static void OpenLogo() => GameManager.Instance.AddLayer<UILogo>(Constants.kPREFAB_UI_LOGO);

    static void AddSoundChannels()
    {
        // PENDING: the player's volumes.
        var (bgm, sfx, voice) = (1f, 1f, 1f);
        var sound = SoundManager.Instance;
        sound.AddAudioSource(kAUDIO.Logo, false, "Sound/Logo/", ".ogg", sfx, 0.7f);
        sound.AddAudioSource(kAUDIO.BGM, true, "Sound/BGM/", ".ogg", bgm, 0.175f);
        sound.AddAudioSource(kAUDIO.SFX, false, "Sound/Effect/", ".wav", sfx, 0.7f);
        sound.AddAudioSource(kAUDIO.Voice, false, "Sound/Voice/", ".wav", voice, 1);
        sound.AddAudioSource(kAUDIO.Welcome, false, "Sound/Welcome", ".ogg", voice, 1);
        sound.AddAudioSource(kAUDIO.ETC, false, "Sound/", ".wav", voice, 1);
    }

    // Popups, toasts and banners that are out of their pools are in no table, and the camera may be zoomed in.
    static void ClearScene()
    {
        foreach (var leftover in UtilManager.Instance.FindObject(kTAG.UIRoot)?.Children ?? [])
            leftover.Destroy();
        if (UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera) is { } camera)
            (camera.Size, camera.Node.Position) = (1, Vector2.Zero);
    }
}
