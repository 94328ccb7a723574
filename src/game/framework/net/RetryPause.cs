namespace TarnGame;

/// <summary>How long to wait before asking again for what failed: 1, 2, 4 ... and at most 30 seconds.</summary>
public sealed class RetryPause
{
    const float kFIRST = 1;
    const float kLONGEST = 30;

    float m_Next = kFIRST;

    /// <summary>Seconds; each pause is twice the one before.</summary>
    public float Next()
    {
        var pause = m_Next;
        m_Next = Math.Min(kLONGEST, m_Next * 2);
        return pause;
    }

    public void Reset() => m_Next = kFIRST;
}
