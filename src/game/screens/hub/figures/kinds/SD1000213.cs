/*
 * Gives SDSpeaker Leo's voice and two clips to alternate.
 */
namespace Dovecrest;

public sealed class SD1000213(Animation animation) : SDSpeaker<SD1000213.kANIMATION>(kCHARACTER.Leo, animation)
{
    public enum kANIMATION
    {
        None,
        SD1000213_1,
        SD1000213_2,
    }
}
