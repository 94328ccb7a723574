/*
 * Gives the chapter screen its card, with layout and behaviour inherited from ChapterCard.
 */
namespace Dovecrest;

public sealed class UIDLCSlot : ChapterCard
{
    public static SceneObject Template() => Card<UIDLCSlot>();
}
