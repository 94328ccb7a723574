using System.Text;

namespace Dovecrest;

/// <summary>The videos of calls are files of their own: listed on the content server, kept in the data folder.</summary>
public sealed class VideoCallManager : SingletonObject<VideoCallManager>
{
    Action<bool, Queue<VideoData>?>? m_CheckCallback;

    public static string GetAddress(string fileName) =>
        $"{App.Services.Settings.ContentServer}VideoCall/{DataManager.Instance.ServerData.VERSION.VIDEO_CALL_VERSION}/{fileName}";

    /// <param name="callback">Takes the error flag and the videos that are not on the device yet.</param>
    public void CheckDownloadFile(Action<bool, Queue<VideoData>?> callback)
    {
        m_CheckCallback = callback;
        var packet = new BytesPacket(OnList);
        packet.SetPath(GetAddress("VIDEO_DATA.json"));
        PacketManager.Instance.AddPacket(packet);
    }

    /// <param name="fileName">The video call's index.</param>
    public bool TryGetVideoCallLocalPath(string fileName, out string path) =>
        File.Exists(path = Path.Join(App.DataFolder, $"{fileName}.mp4")) && Files.IsPlainName(fileName);

    /// <summary>Only a video's presence is tested, so a damaged one must go for the next start to fetch it again.</summary>
    public void Discard(string fileName)
    {
        try
        {
            if (TryGetVideoCallLocalPath(fileName, out var path))
                File.Delete(path);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            TarnDebug.LogError($"The damaged video {fileName} could not be deleted: {error.Message}");
        }
    }

    void OnList(string error, byte[]? data)
    {
        // Dropped first: the callback may start the next check.
        (var callback, m_CheckCallback) = (m_CheckCallback, null);
        if (data == null)
            RepeatedFailures.Report(error);
        var videos = data == null ? null : ContentList.Parse<VideoData[]>(Encoding.UTF8.GetString(data));
        // A size that no file can have would be asked for again for ever.
        if (videos == null || videos.Any(video => video is null or { SIZE: <= 0 }))
            callback?.Invoke(true, null);
        else
            callback?.Invoke(false, new(videos.Where(video => !TryGetVideoCallLocalPath($"{video.INDEX}", out _))));
    }
}
