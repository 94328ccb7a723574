/*
 * Runs two independent countdowns, one for the arm and one for the eyes, each redrawn between 3
 * and 10 seconds after it fires. Both start at 0, so both parts move on the first update.
 */
namespace Dovecrest;

/// <summary>Moves an arm and the eyes, each in its own time.</summary>
public sealed class SDBaseZuvuvod(Animation arm, Animation eyes, bool isDefault) : SDCharacter
{
    const float kRANDOM_MIN_DELAY = 3;
    const float kRANDOM_MAX_DELAY = 10;

    readonly Animation m_AnimationOfArm = arm;
    readonly Animation m_AnimationOfEys = eyes;
    readonly bool m_IsDefault = isDefault;
    float m_DelayOfArm;
    float m_DelayOfEye;

    public enum kEYE_ANIMATION_NAME
    {
        ZuvuvodEye1,
        ZuvuvodEye2,
    }

    /// <summary>
    /// Replaces the base method, so this figure is not pushed to the pool.
    /// </summary>
    public override void DisposeObject() { }

    protected override void Update()
    {
        if ((m_DelayOfArm -= Time.Delta) <= 0)
        {
            m_DelayOfArm = Chance.Range(kRANDOM_MIN_DELAY, kRANDOM_MAX_DELAY);
            m_AnimationOfArm.Play();
        }
        if ((m_DelayOfEye -= Time.Delta) <= 0)
        {
            PlayEyes();
            m_DelayOfEye = Chance.Range(kRANDOM_MIN_DELAY, kRANDOM_MAX_DELAY);
        }
    }

    void PlayEyes()
    {
        // A default figure plays ZuvuvodEye2 only when the player owns ZuvuvodFace and a draw of 0
        // or 1 gives 1; otherwise it plays ZuvuvodEye1.
        if (!m_IsDefault)
            UtilManager.Instance.PlayRandomAnimation(m_AnimationOfEys);
        else if (DataManager.Instance.GetItemQty((int)kITEM.ZuvuvodFace) > 0 && Chance.Range(0, 2) == 1)
            m_AnimationOfEys.Play(nameof(kEYE_ANIMATION_NAME.ZuvuvodEye2));
        else
            m_AnimationOfEys.Play(nameof(kEYE_ANIMATION_NAME.ZuvuvodEye1));
    }
}
