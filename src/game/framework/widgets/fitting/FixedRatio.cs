namespace TarnGame;

/// <summary>Stretches its object as much as the screen is larger than the design.</summary>
public sealed class FixedRatio : ScreenFit
{
    public void CalcRatio()
    {
        Node.Scale *= GameManager.Instance.Ratio;
        DisposeObject();
    }

    protected override void OnCreate() => Start(CalcRatio);
}
