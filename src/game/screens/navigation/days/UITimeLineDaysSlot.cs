/*
 * Adapts a day card to the route's timeline, looking up its name and whether it can be entered
 * from the stored type, day and character.
 */
namespace Dovecrest;

public sealed class UITimeLineDaysSlot : DayCard
{
    public static SceneObject Template() => Card<UITimeLineDaysSlot>();

    public kSTORY_TYPE GetDirectionType() => GetStoryType();

    public string GetComment() => TableManager.Instance.GetStoryDayName(GetStoryType(), GetDay(), GetCharacter()) ?? "";

    public bool IsEnterable() => DataManager.Instance.IsEnterableDay(GetStoryType(), GetDay(), GetCharacter());

    public override void UpdateInactiveObject(int offset)
    {
        base.UpdateInactiveObject(offset);
        // Direct neighbours shrink to 0.81 and drop by 75, farther cards to 0.7 and 145. The drop
        // is taken off the height that the base call leaves, so the base goes first.
        var (scale, drop) = Math.Abs(offset) == 1 ? (0.81f, 75) : (0.7f, 145);
        Node.Scale = new(scale);
        Node.Y -= drop;
    }
}
