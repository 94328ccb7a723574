/*
 * Gives SDSpeaker Leo's voice and two body clips.
 */
namespace Dovecrest;

public sealed class SDBaseLeo(Animation animation) : SDSpeaker<SDBaseLeo.kANIMATION>(kCHARACTER.Leo, animation)
{
    public enum kANIMATION
    {
        None,
        LeoBody1,
        LeoBody2,
    }
}
