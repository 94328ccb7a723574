/*
 * Gives the recorded days their own card type, which UIRecordStoryDays fills.
 */
namespace Dovecrest;

public sealed class UIRecordStoryDaySlot : DayCard
{
    public static SceneObject Template() => Card<UIRecordStoryDaySlot>();
}
