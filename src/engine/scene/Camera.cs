namespace TarnGame.Engine;

/// <summary>Looks at the panels in world space from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>1 shows the whole design; 0.3 zooms in.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Stage.Touch();
        }
    } = 1;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(1 / Size);

    protected override void OnEnable() => World.Current.Stage.Camera = this;
}
