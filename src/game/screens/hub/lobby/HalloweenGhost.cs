/*
 * Sends a ghost across the lobby over and over, with a new side, speed, height and bob drawn by
 * Show for each pass. ShowDelay comes first for a ghost taken from the pool: it hides the texture
 * and sets a wait, which Update counts down before it calls Show. From then on Update moves the
 * node until it is past the far edge, and calls Show again.
 */
namespace Dovecrest;

/// <summary>Drifts across the lobby again and again, so many pixels a frame.</summary>
public sealed class HalloweenGhost : TarnObject
{
    const float kMIN_SPEED = 5;
    const float kMAX_SPEED = 15;
    const float kRANDOM_HEIGHT = 160;
    const float kEDGE = 400;

    UITexture m_Texture = null!;
    TweenPosition m_TweenPosition = null!;
    float m_Speed;
    float m_ShowDelay;

    public static SceneObject Template() =>
        Item<HalloweenGhost>(ghost =>
            [
                ghost.m_Texture = Picture()
                    .With(ghost.m_TweenPosition = new TweenPosition { Duration = 0.4f, Style = TweenStyle.PingPong }),
            ]
        );

    public void ShowDelay(float seconds)
    {
        m_Texture.SetActive(false);
        m_ShowDelay = seconds;
        base.Show();
    }

    public override void Show()
    {
        var isLeftMove = Chance.Range(1, 100) % 2 == 0;
        m_Speed = Chance.Range(kMIN_SPEED, kMAX_SPEED) * (isLeftMove ? -1 : 1);
        Node.Position = new(isLeftMove ? kEDGE : -kEDGE, Chance.Range(0, kRANDOM_HEIGHT));
        SpriteManager.Instance.UpdateHalloweenGhost(m_Texture, isLeftMove);
        m_TweenPosition.To = new(0, Chance.Range(20f, 40f));
        m_TweenPosition.Restart();
        m_Texture.SetActive(true);
        base.Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<HalloweenGhost>(this);

    protected override void Update()
    {
        // The texture's active state picks the phase: moving when shown, waiting when hidden. From
        // 400 at -15 a frame, X is -395 after 53 frames and -410 after 54, which is past the edge.
        var isDue = m_Texture.Node.ActiveSelf ? Math.Abs(Node.X += m_Speed) > kEDGE : (m_ShowDelay -= Time.Delta) < 0;
        if (isDue)
            Show();
    }
}
