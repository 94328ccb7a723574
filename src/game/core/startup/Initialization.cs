using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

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

    /// <summary>Runs while the logo shows, so that the title does not stall on the tables and the player's state.</summary>
    public Task WarmUp { get; private set; } = Task.CompletedTask;

    public static void RestartGame() => UtilManager.Instance.FindObject<Initialization>(kTAG.Initialization)?.Restart();

    /// <summary>Forgets the player on this machine and starts over at the title, where another can sign in.</summary>
    public static void SignOutAndRestart()
    {
        AlarmManager.Instance.DisposeObject();
        LocalPushManager.Instance.Clear();
        BackendManager.Instance.SetPushable(false);
        FacebookManager.Instance.SignOut();
        BackendManager.Instance.SignOut();
        AttributionManager.Instance.SignOut();
        DataManager.Instance.ForgetUser();
        RestartGame();
    }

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
        StoryManager.Instance.DisposeObject();
        SoundManager.Instance.DisposeObject();
        TableManager.Instance.DisposeObject();
        GameManager.Instance.Clear(() =>
        {
            ClearScene();
            PoolManager.Instance.DisposeObject();
            SDManager.Instance.DisposeObject();
            BundleManager.Instance.DisposeObject();
            ResourceManager.Instance.DisposeObject();
            ReadyToStart();
        });
    }

    public override void DisposeObject() { }

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        GameManager.OnApplicationFocusEvent += OnApplicationFocusEvent;
        DataManager.Instance.Initialization();
        NetworkManager.Instance.Initialization();
        WarmUp = Task.WhenAll(
            Json.Prepare([.. TableManager.TableTypes, typeof(UserData), typeof(SettingData)]),
            // The first full load, which the player waits for, would otherwise compile the merge as it goes.
            Compile([typeof(DataManager), typeof(ReplyNodes), typeof(ReplyDoor), typeof(PreferenceManager)])
        );

        var backend = BackendManager.Instance;
        backend.Initialization();
        backend.InitializeGoogle(App.Services.Settings.GoogleWebClientId);
        // A failed check does not stop the start: the title finds out that the server is away, and says so.
        backend.CheckAndFixDependenciesAsync(_ => Invoke(ReadyToStart, kSTART_DELAY));
        // The logo's name is the first text on screen: its font, the shaper and the line breaker load while the start
        // waits, from the first frame on, which this would otherwise delay.
        Invoke(PreloadFonts, 0);

        IAPManager.OnPurchaseReady += NetworkManager.Instance.OnPurchaseReady;
        IAPManager.OnPurchaseComplete += NetworkManager.Instance.OnPurchaseComplete;
    }

    /// <summary>Compiles the code of those classes, and of the closures and iterators within them, on another thread.</summary>
    static Task Compile(IEnumerable<Type> types) =>
        Task.Run(() =>
        {
            const BindingFlags kDECLARED =
                BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly;
            var pending = new Stack<Type>(types);
            while (pending.TryPop(out var type))
            {
                foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public))
                    pending.Push(nested);
                if (type.ContainsGenericParameters)
                    continue;
                foreach (
                    var method in type.GetMethods(kDECLARED).Cast<MethodBase>().Concat(type.GetConstructors(kDECLARED))
                )
                    if (!method.IsAbstract && !method.ContainsGenericParameters)
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        });

    static void OnApplicationFocusEvent(bool hasFocus)
    {
        if (!DataManager.Instance.IsUserLoaded || GameManager.Instance.IsLayer<UITitle>())
            return;

        if (!hasFocus)
        {
            LocalPushManager.Instance.Schedule();
            return;
        }

        LocalPushManager.Instance.Clear();
        // The banners count frames, and a minimised window has none.
        AlarmManager.Instance.ResumeAlarm();
    }

    static void PreloadFonts()
    {
        Fonts.Language = LocalizationSettings.Instance.GetCurrentLanguage().ToLocale();
        Fonts.Preload(FontFamily.Serif, bold: true);
    }

    static void OpenLogo() => GameManager.Instance.AddLayer<UILogo>(Constants.kPREFAB_UI_LOGO);

    static void AddSoundChannels()
    {
        var settings = DataManager.Instance.SettingData;
        var (bgm, sfx, voice) = (settings.BGM_VOLUMN, settings.SFX_VOLUMN, settings.VOICE_VOLUMN);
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
