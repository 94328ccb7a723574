/*
 * Shows or hides itself on the connection events of the packet, backend, purchase and ad managers,
 * which all arrive at UpdateState. Show restarts the clock and hides m_Root, and Update reveals it
 * once the delay has passed. The packet events can be detached and attached again through Notify,
 * while the others stay subscribed from Initialization to DisposeObject.
 */
namespace TarnGame;

/// <summary>Blocks the screen while something outside is waited for. Its spinner shows only when that takes a while.</summary>
public sealed partial class UINetworkProgress : TarnLayer
{
    const float kDELAY_TIME = 0.25f;

    SceneObject m_Root = null!;
    float m_ShowTime;
    bool m_IsConnectPacket;

    public enum kNOTIFY
    {
        ConnectDownloadProgress,
        DisconnectDownloadProgress,
    }

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;
        ConnectPacket();
        BackendManager.OnConnect += UpdateState;
        IAPManager.OnConnect += UpdateState;
        AdManager.OnConnect += UpdateState;
        Hide();
    }

    public override void DisposeObject()
    {
        // The events are static, so a handler left on them would keep this layer reachable and
        // still called.
        UnconnectPacket();
        BackendManager.OnConnect -= UpdateState;
        IAPManager.OnConnect -= UpdateState;
        AdManager.OnConnect -= UpdateState;
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.ConnectDownloadProgress)
            ConnectPacket();
        else
            UnconnectPacket();
    }

    public override void Show()
    {
        // A further connect event during a wait must not restart the clock, or the spinner would
        // vanish and be delayed again.
        if (Node.ActiveSelf)
            return;
        m_ShowTime = 0;
        m_Root.SetActive(false);
        base.Show();
    }

    public void UpdateState(bool connect)
    {
        if (connect)
            Show();
        else
            Hide();
    }

    public void ConnectPacket()
    {
        // A second subscription would run UpdateState twice per event, and UnconnectPacket would
        // remove only one of them.
        if (m_IsConnectPacket)
            return;
        PacketManager.OnConnect += UpdateState;
        m_IsConnectPacket = true;
    }

    public void UnconnectPacket()
    {
        PacketManager.OnConnect -= UpdateState;
        m_IsConnectPacket = false;
    }

    protected override void Update()
    {
        m_ShowTime += Time.Delta;
        m_Root.SetActive(m_ShowTime > kDELAY_TIME);
    }
}
