/*
 * Moves the portrait on two separate timers, one for the swinging lantern and one for the eyes.
 * Portrait lays the blink and the smile over the face at alpha 0 and makes the clips; Update then
 * plays a clip when IsDue finds that its timer has run out. The halo follows the lantern through
 * SwingingLight.
 */
namespace Dovecrest;

/// <summary>The postmaster's portrait on the lobby's wall, which is not quite as still as it should be.</summary>
public sealed class ZuvuvodAnimation : TarnObject
{
    const float kRANDOM_MIN_DELAY = 3;
    const float kRANDOM_MAX_DELAY = 10;

    Animation m_AnimationOfArm = null!;
    Animation m_AnimationOfEys = null!;
    float m_DelayOfArm;
    float m_DelayOfEye;

    public enum kEYE_ANIMATION_NAME
    {
        ZuvuvodEye1,
        ZuvuvodEye2,
    }

    /// <summary>
    /// Cord and lantern need the same position and the same keys to swing as one. The halo has no
    /// keys of its own: with the lantern at 12 degrees, SwingingLight puts it about 10.3 to the
    /// side of the hanging point and 48.6 below it.
    /// </summary>
    public static SceneObject Portrait() =>
        Item<ZuvuvodAnimation>(portrait =>
            [
                Piece("Portrait"),
                Piece("Portrait_Blink").Set(face => face.Node.Alpha = 0).As(out var blink),
                Piece("Portrait_Smile").Set(face => face.Node.Alpha = 0).As(out var smile),
                // The cord hangs under the light, and the lantern over it.
                Piece("Portrait_Cord").Pivoted(new(0.5f, 0.98f)).At(58, -22).As(out var cord),
                Piece("Portrait_Halo").As(out var light),
                Piece("Portrait_Lantern")
                    .Pivoted(new(0.5f, 0.99f))
                    .At(58, -22)
                    .With(new SwingingLight(light.Node, below: 49.7f))
                    .As(out var lantern),
                portrait.m_AnimationOfArm = Clips(
                    new Clip("Arm")
                        .Rotate(cord, (0, 0), (0.5f, 12), (1.2f, -8), (1.8f, 0))
                        .Rotate(lantern, (0, 0), (0.5f, 12), (1.2f, -8), (1.8f, 0))
                ),
                portrait.m_AnimationOfEys = Clips(
                    new Clip(kEYE_ANIMATION_NAME.ZuvuvodEye1).Alpha(blink, (0, 0), (0.06f, 1), (0.2f, 1), (0.26f, 0)),
                    new Clip(kEYE_ANIMATION_NAME.ZuvuvodEye2).Alpha(smile, (0, 0), (0.2f, 1), (1.6f, 1), (1.9f, 0))
                ),
            ]
        );

    public override void DisposeObject() { }

    protected override void Update()
    {
        if (IsDue(ref m_DelayOfArm))
            m_AnimationOfArm.Play();
        if (!IsDue(ref m_DelayOfEye))
            return;
        // Without the item the eyes just blink; with it, a draw of 1 gives the smile.
        var smiles = DataManager.Instance.HasItemQty(kITEM.ZuvuvodFace) && Chance.Range(0, 2) == 1;
        m_AnimationOfEys.Play(smiles ? kEYE_ANIMATION_NAME.ZuvuvodEye2 : kEYE_ANIMATION_NAME.ZuvuvodEye1);
    }

    static UITexture Piece(string name) => Picture(kBUNDLE.Lobby, $"Lobby/{name}");

    /// <summary>
    /// Both delays start at 0, so the first update plays both clips. After that the shortest wait,
    /// 3, is longer than the longest clip, 1.9, so a clip can end before it is played again.
    /// </summary>
    static bool IsDue(ref float delay)
    {
        if ((delay -= Time.Delta) > 0)
            return false;
        delay = Chance.Range(kRANDOM_MIN_DELAY, kRANDOM_MAX_DELAY);
        return true;
    }
}
