/*
 * Builds the card for crossroads stories entirely from pieces inherited through LiveStorySlot.
 */
namespace Dovecrest;

public sealed class UICrossroadsSlot : LiveStorySlot
{
    public static SceneObject Template() => Item<UICrossroadsSlot>(slot => slot.Pieces());
}
