/*
 * Gives SDSpeaker JungHi's voice and two clips to alternate.
 */
namespace Dovecrest;

public sealed class SDBaseJungHi(Animation animation) : SDSpeaker<SDBaseJungHi.kANIMATION>(kCHARACTER.JungHi, animation)
{
    public enum kANIMATION
    {
        None,
        JungHiBody1,
        JungHiBody2,
    }
}
