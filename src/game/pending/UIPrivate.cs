/*
 * Declares a layer whose being active tells UIInputNickname that a player is renaming.
 */
namespace Dovecrest;

// PENDING
public sealed class UIPrivate : TarnLayer
{
    public enum kNOTIFY
    {
        UpdateNewIcon,
    }

    public override void DisposeObject() { }
}
