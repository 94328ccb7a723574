namespace Dovecrest;

/// <summary>Fetches the videos that are not on the device yet, one at a time. The game goes on without them when refused.</summary>
public sealed class UIValidVideoCall : DownloadLayer
{
    const double kMEGABYTE = 1 << 20;

    Queue<VideoData> m_QueueOfVideoCall = [];

    public static SceneObject Template() =>
        Layer<UIValidVideoCall>(Depths.Screen2, check => [check.Progress(), check.RetryLine()]);

    public override void Initialization()
    {
        base.Initialization();
        VideoCallManager.Instance.CheckDownloadFile(OnList);
    }

    public override void DisposeObject()
    {
        var layers = GameManager.Instance;
        // A full download has passed through memory, and would be kept in reserve for the whole run.
        if (layers.IsLayer<UIDownloadTutorial>())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        layers.DestroyLayer<UIDownloadTutorial>();
        layers.Notify<UINetworkProgress>(UINetworkProgress.kNOTIFY.ConnectDownloadProgress);
        layers.Show<UITitle>();
        layers.Notify<UITitle>(UITitle.kNOTIFY.BundleCheckCompelte);
    }

    static void Finish() => GameManager.Instance.DestroyLayer<UIValidVideoCall>();

    void OnList(bool isError, Queue<VideoData>? missing)
    {
        m_QueueOfVideoCall = missing ?? [];
        if (isError)
        {
            TryAgain(() => VideoCallManager.Instance.CheckDownloadFile(OnList));
            return;
        }
        Answered();
        if (m_QueueOfVideoCall.Count == 0)
            Finish();
        else
            AskToDownload($"{m_QueueOfVideoCall.Sum(video => video.SIZE / kMEGABYTE):f2}", Download, Finish);
    }

    void Download()
    {
        BeginSteps(m_QueueOfVideoCall.Count);
        DownloadNext();
    }

    void DownloadNext()
    {
        if (!m_QueueOfVideoCall.TryPeek(out var video))
        {
            Finish();
            return;
        }
        var packet = new BytesPacket((error, bytes) => OnVideo(video, error, bytes));
        packet.SetPath(VideoCallManager.GetAddress($"{video.INDEX}.mp4"));
        packet.SetMaxBytes(video.SIZE);
        packet.SetProgressCallback(ShowProgress);
        PacketManager.Instance.AddPacket(packet);
    }

    // A file that failed stays at the head of the queue, and is asked for again.
    void OnVideo(VideoData video, string error, byte[]? bytes)
    {
        if (bytes?.Length != video.SIZE)
        {
            RepeatedFailures.Report(
                bytes == null ? error : $"The video {video.INDEX} came with {bytes.Length} bytes, not {video.SIZE}."
            );
            TryAgain(DownloadNext);
            return;
        }
        Answered();
        Store(m_QueueOfVideoCall.Dequeue(), bytes);
        m_CurProgressIndex++;
        DownloadNext();
    }

    // Only its presence is ever tested, so it appears whole or not at all.
    static void Store(VideoData video, byte[] bytes)
    {
        VideoCallManager.Instance.TryGetVideoCallLocalPath($"{video.INDEX}", out var path);
        try
        {
            Files.Replace(path, bytes);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            TarnDebug.LogError($"The video {video.INDEX} could not be stored: {error.Message}");
        }
    }
}
