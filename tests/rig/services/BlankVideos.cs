namespace Dovecrest.Tests;

/// <summary>Eight seconds of black for every video, for a run that cannot wait for a decoder.</summary>
public sealed class BlankVideos : IVideos
{
    public IVideoStream Open(string path, int width, int height) =>
        new Stream(GC.AllocateArray<byte>(width * height * 4, pinned: true));

    sealed class Stream(byte[] pixels) : IVideoStream
    {
        int m_FramesLeft = 8 * IVideos.FrameRate;

        public VideoState State { get; private set; }
        public byte[]? Sound => null;
        public ReadOnlySpan<byte> Frame => pixels;

        public bool TryAdvance()
        {
            State = m_FramesLeft-- > 0 ? VideoState.Ready : VideoState.Ended;
            return State == VideoState.Ready;
        }

        public void Dispose() { }
    }
}
