namespace TarnGame;

/// <summary>Stretches its object as much as the screen is larger than the design.</summary>
public sealed class FixedRatio : ScreenFit
{
    Vector2 m_Applied = Vector2.One;

    protected override void Fit()
    {
        var ratio = GameManager.Instance.Ratio;
        Node.Scale *= ratio / m_Applied;
        m_Applied = ratio;
    }
}
