namespace TarnGame;

/// <summary>Runs queued steps one at a time, first in first out.</summary>
public sealed class PacketManager : SingletonGameObject<PacketManager>
{
    public delegate void OnConnectHandler(bool connected);

    /// <summary>True at the start of every step, false once the queue is empty.</summary>
    public static event OnConnectHandler? OnConnect;

    readonly Queue<BasedPacket> m_Queue = new();
    bool m_IsDownloading;

    public void AddPacket(BasedPacket packet) => m_Queue.Enqueue(packet);

    public override void DisposeObject()
    {
        OnConnect?.Invoke(false);
        OnConnect = null;
        m_Queue.Clear();
        StopAllRoutines();
        base.DisposeObject();
    }

    public static void DisposeObject<T>(List<T> packets)
        where T : BasedPacket
    {
        packets.ForEach(packet => packet.DisposePacket());
        packets.Clear();
    }

    protected override void Update()
    {
        if (m_IsDownloading || !m_Queue.TryPeek(out var packet))
            return;
        m_IsDownloading = true;
        OnConnect?.Invoke(true);
        StartRoutine(Run(packet));
    }

    protected override void OnDestroy()
    {
        m_Queue.Clear();
        base.OnDestroy();
    }

    IEnumerator Run(BasedPacket packet)
    {
        // A result callback that throws must not leave the queue, and the busy overlay, stuck.
        try
        {
            yield return packet.Execute(() => Complete(packet));
        }
        finally
        {
            Complete(packet);
        }
    }

    void Complete(BasedPacket packet)
    {
        if (!m_Queue.TryPeek(out var head) || head != packet)
            return;
        m_Queue.Dequeue().DisposePacket();
        if (m_Queue.Count == 0)
            OnConnect?.Invoke(false);
        m_IsDownloading = false;
    }
}
