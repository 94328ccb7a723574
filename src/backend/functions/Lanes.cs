namespace Dovecrest.Backend;

/// <summary>
/// One request at a time for each session, so that a client sending many at once waits for its own and takes no more
/// than its turn from everybody else's.
/// </summary>
sealed class Lanes
{
    sealed class Lane
    {
        public readonly SemaphoreSlim Turn = new(1);
        public int Waiting;
    }

    readonly Dictionary<string, Lane> m_Lanes = [];

    public async Task<T> In<T>(string key, Func<Task<T>> work)
    {
        Lane lane;
        lock (m_Lanes)
            (lane = m_Lanes.Ensure(key)).Waiting++;
        try
        {
            await lane.Turn.WaitAsync();
            try
            {
                return await work();
            }
            finally
            {
                lane.Turn.Release();
            }
        }
        finally
        {
            lock (m_Lanes)
                if (--lane.Waiting == 0)
                    m_Lanes.Remove(key);
        }
    }
}
