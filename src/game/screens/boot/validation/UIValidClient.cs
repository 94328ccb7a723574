/*
 * Checks the client's version against the server's, then downloads missing packages and loads them
 * into memory. FetchServerData leads to CheckVersion, which has Bundles request the catalogue;
 * OnResult then receives each outcome and drives the rest. A finished download ends in StartOver,
 * which runs the whole check again, and that second pass goes on to Load and Finish once nothing
 * is left to download. Destroying the layer opens UIValidVideoCall, the next check.
 */
using static TarnGame.BundleManager;

namespace Dovecrest;

/// <summary>Refuses a client that is too old, and brings the packages up to date and into memory.</summary>
public sealed class UIValidClient : DownloadLayer
{
    const string kCATALOGUE = "BundleData.json";

    SceneObject m_RootOfTouchIgnore = null!;
    UILabel m_LabelOfConnecting = null!;
    /// <summary>
    /// Tells CheckFinished which run has just ended, since downloading and loading share the step
    /// counters and the same ProceedToTheNext result.
    /// </summary>
    bool m_IsDownloadProgress;

    static BundleManager Bundles => BundleManager.Instance;
    static kBUNDLE_TYPE Mode => AssetBundleSetting.Instance.GetBundleType();

    public static SceneObject Template() =>
        Layer<UIValidClient>(
            Depths.Screen2,
            check =>
                [
                    check.m_RootOfTouchIgnore = Group(
                        Blocker(),
                        check.m_LabelOfConnecting = Theme
                            .Caption(Texts.Connecting, 560, color: Palette.Paper)
                            .Rimmed()
                            .FromBottom(0, 120)
                    ),
                    check.Progress(),
                    check.RetryLine(),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        FetchServerData();
    }

    public override void DisposeObject()
    {
        AppEventManager.Instance.AppEvent(AppEventManager.kEVENT_NAME.EndDownload);
        GameManager.Instance.AddLayer<UIValidVideoCall>(Constants.kPREFAB_UI_VALID_VIDEO_CALL);
    }

    static void Finish() => GameManager.Instance.DestroyLayer<UIValidClient>();

    void FetchServerData() =>
        NetworkManager.Instance.ReqGetServerData(isError =>
        {
            if (isError)
                TryAgain(FetchServerData);
            else
                Answered();
            // One line at a time: the lanterns are lit once the server answers.
            m_LabelOfConnecting.Enabled = !IsRetrying;
            if (!isError)
                CheckVersion(DataManager.Instance.ServerData.VERSION);
        });

    void CheckVersion(VersionData version)
    {
        AppEventManager.Instance.AppEvent(AppEventManager.kEVENT_NAME.Title);
        // Only a strictly lower version is refused; an equal one passes. This branch starts no
        // further step and does not call Finish, so a client that is too old gets no further than
        // the message.
        if (Constants.kVERSION < version.MIN_CLIENT_VERSION)
            PopupManager.Instance.ShowLustraConfirm(
                Texts.ClientTooOld.Text,
                () => UtilManager.Instance.OpenURL(version.STORE_URL)
            );
        else if (Mode == kBUNDLE_TYPE.None)
            Finish();
        else if (Mode == kBUNDLE_TYPE.Local)
        {
            // Initialization comes before the request in both modes, as StartOver has disposed of
            // Bundles before a second pass.
            Bundles.Initialization("AOS", version.BUNDLE_VERSION);
            Bundles.ReqBundleDataFromLocal(kCATALOGUE, false, OnResult);
        }
        else
        {
            Bundles.Initialization(
                $"{App.Services.Settings.ContentServer}AOS/{version.BUNDLE_VERSION}/",
                version.BUNDLE_VERSION
            );
            Bundles.ReqBundleDataFromServer(kCATALOGUE, false, OnResult);
        }
    }

    void OnResult(kRESULT_TYPE result)
    {
        switch (result)
        {
            case kRESULT_TYPE.NeedToAll or kRESULT_TYPE.NeedToPart:
                // Packages are not optional: refusing them closes the game, whereas refusing the
                // videos only skips them.
                AskToDownload(
                    Bundles.GetDownloadSizeToString(),
                    () => Download(result == kRESULT_TYPE.NeedToAll),
                    UtilManager.Instance.KillApp
                );
                break;
            case kRESULT_TYPE.None:
                Load();
                break;
            case kRESULT_TYPE.ProceedToTheNext:
                m_CurProgressIndex++;
                CheckFinished();
                break;
            case kRESULT_TYPE.Error:
                PopupManager.Instance.ShowLustraConfirm(Texts.DownloadFailed.Text, StartOver, isIgnoreEscape: true);
                break;
        }
    }

    void Download(bool isEverything)
    {
        var layers = GameManager.Instance;
        if (isEverything)
        {
            // The title stays hidden through the loading pass too, until UIValidVideoCall ends and
            // shows it again.
            layers.Hide<UITitle>();
            layers.AddLayer<UIDownloadTutorial>(Constants.kPREFAB_UI_VALID_CLIENT_TUTORIAL);
        }
        m_IsDownloadProgress = true;
        layers.Notify<UINetworkProgress>(UINetworkProgress.kNOTIFY.DisconnectDownloadProgress);
        // Takes away the blocker, and the connecting caption inside it, so that the buttons of the
        // help pages can be touched.
        m_RootOfTouchIgnore.SetActive(false);
        // Must come before the request, as it resets the counters that ShowProgress and OnResult
        // go by.
        BeginSteps(Bundles.GetDownloadPacketCount());
        AppEventManager.Instance.AppEvent(AppEventManager.kEVENT_NAME.StartDownload);
        if (Mode == kBUNDLE_TYPE.Local)
            Bundles.ReqBundleDownloadFromLocal(ShowProgress);
        else
            Bundles.ReqBundleDownloadFromServer(ShowProgress);
    }

    void Load()
    {
        m_IsDownloadProgress = false;
        BeginSteps(Bundles.GetLoadPacketCount());
        Bundles.Load(ShowProgress);
        // Covers an empty load: with a count of 0, the index of 1 is already past the end, so
        // Finish runs without waiting for a result.
        CheckFinished();
    }

    void CheckFinished()
    {
        // The index counts from 1 and names the file in hand, so 3 files are done when it reaches
        // 4, not 3.
        if (m_CurProgressIndex <= m_MaxProgressIndex)
            return;
        if (m_IsDownloadProgress)
            StartOver();
        else
            Finish();
    }

    // The second pass finds the downloaded packages in the cache, and only loads them.
    void StartOver()
    {
        Bundles.DisposeObject();
        FetchServerData();
    }
}
