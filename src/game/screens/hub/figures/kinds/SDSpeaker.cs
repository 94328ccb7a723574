/*
 * Alternates two clips on a timer and on touch, and adds a voice line when touched. Subclasses
 * supply only the character and an enum whose member names are the clip names.
 */
namespace Dovecrest;

/// <summary>One of the three clerks: plays two idle clips in turn, and speaks when touched.</summary>
public abstract class SDSpeaker<TClip>(kCHARACTER character, Animation animation) : SDCharacter
    where TClip : struct, Enum
{
    const float kRANDOM_MIN_DELAY = 5;
    const float kRANDOM_MAX_DELAY = 15;

    readonly Animation m_Animation = animation;
    float m_Delay;

    protected TClip m_CurrentAnimation;

    public override void OnTouch()
    {
        PlayCharacterVoice(character);
        PlayNext();

        const AchievementTableData.kINDEX achievement = AchievementTableData.kINDEX.TouchLobbyCharacter;
        // Progress is sent only from the lobby itself, and no longer once the achievement is
        // cleared.
        if (GameManager.Instance.IsTop<UILobby>() && !DataManager.Instance.CheckClearAchievement(achievement))
            NetworkManager.Instance.ReqProgressAchievement(achievement, (int)character, null);
    }

    protected override void Update()
    {
        // The delay also runs during a clip, so a long clip can be cut short by the next.
        if ((m_Delay -= Time.Delta) <= 0)
            PlayNext();
    }

    void PlayNext()
    {
        // TClip needs three values with None first: the start value None leads to index 2, then 1,
        // then 2.
        var clips = Enum.GetValues<TClip>();
        m_Delay = Chance.Range(kRANDOM_MIN_DELAY, kRANDOM_MAX_DELAY);
        m_CurrentAnimation = clips[m_CurrentAnimation.Equals(clips[2]) ? 1 : 2];
        m_Animation.Play(m_CurrentAnimation.ToString());
    }
}
