namespace Dovecrest;

/// <summary>
/// Carries the round light of the lantern that it is on along the lantern's swing, upright: laid at whole pixels, the
/// light needn't be resampled with the lantern, as most of the lantern's picture would be.
/// </summary>
/// <param name="below">From where the lantern hangs to the middle of its light.</param>
public sealed class SwingingLight(SceneObject light, float below) : Component
{
    protected override void LateUpdate()
    {
        var turn = float.DegreesToRadians(Node.Rotation);
        light.Position = Node.Position + below * new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
    }
}
