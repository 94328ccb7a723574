namespace Dovecrest;

/// <summary>The speech bubble of a mini-character. It hides by itself.</summary>
public sealed partial class SDTalkBox : Component
{
    const float kSHOW_TIME = 2;

    Animation m_Animation = null!;
    UILabel m_Label = null!;
    float m_Tick;
    float m_ShowTime;

    public enum kANIMATION
    {
        ShowPopup,
        HideTalkBox,
    }

    public void Show(string text)
    {
        (m_Tick, m_ShowTime) = (0, 0);
        m_Label.Text = text;
        Node.SetActive(true);
        // Also when it is up already: a box that was on its way out would take the new line with it.
        m_Animation.Play(nameof(kANIMATION.ShowPopup));
    }

    protected override void Update()
    {
        if (m_Animation.IsPlaying || (m_Tick += Time.Delta) < 1)
            return;
        m_Tick--;
        if (++m_ShowTime >= kSHOW_TIME)
            m_Animation.Play(nameof(kANIMATION.HideTalkBox));
    }

    // A clip cut short by the lobby's hiding would leave the box half faded when the lobby comes back.
    protected override void OnDisable() => Node.SetActive(false);
}
