/*
 * Saves the player's three routes into numbered slots and loads them back. Slots 0 to SlotCount -
 * 1 are ordinary, and the number after them is the auto-save. The first FreeSlotCount are open
 * from the start; the others open once Player.Storage holds a record for them, even an empty one.
 * Save and AutoSave go through Write, which limits the day stored for each route, and Load puts
 * the stored routes back for a price.
 */
namespace Dovecrest.Backend;

static class SaveSlots
{
    const int MemoLength = 16;

    public static void Save(Call call)
    {
        Write(
            call,
            OpenSlot(call),
            type =>
                call.Parameters.Int(
                    type switch
                    {
                        StoryType.Fate => "FATE_DAY",
                        StoryType.Destiny => "DESTINY_DAY",
                        _ => "DAY",
                    }
                )
        );
        Achievements.Count(call, Deed.Save);
    }

    /// <summary>The auto-save slot comes after the last ordinary one.</summary>
    public static void AutoSave(Call call) => Write(call, call.Tables[Tuning.SlotCount], _ => int.MaxValue);

    public static void Load(Call call)
    {
        // The slot number gets no upper limit here, so the auto-save can be loaded too. An empty
        // slot is refused before the price is paid.
        var (player, slot) = (call.Player, Filled(call, call.Parameters.Int("SLOT_ID")));
        call.Pay(Items.Ticket, call.Tables[Tuning.LoadPrice]);
        player.Story = Resume(slot.Story);
        player.StoryFate = Resume(slot.StoryFate);
        player.StoryDestiny = Resume(slot.StoryDestiny);
        Achievements.Count(call, Deed.Load);

        // The client empties its routes before it merges this reply.
        call.SendsWhole = section => section is "STORY" or "STORY_FATE" or "STORY_DESTINY";

        Route Resume(Route saved) => saved.CopyOn(saved.Day, call.Now);
    }

    /// <summary>An empty record stays, since a record is what marks a slot as bought.</summary>
    public static void Delete(Call call)
    {
        var index = OpenSlot(call);
        call.Player.Storage[index] = new(index);
    }

    public static void SetMemo(Call call) =>
        Filled(call, OpenSlot(call)).Memo = call.Parameters.Line("MEMO", MemoLength);

    public static void Buy(Call call)
    {
        var index = OrdinarySlot(call);
        // A free slot, or one already bought, counts as a repeat and costs nothing.
        if (call.IsRepeat(!Closed(call).Contains(index)))
            return;
        call.Pay(Items.Ticket, call.Tables[Tuning.SlotPrice]);
        call.Player.Storage[index] = new(index);
    }

    public static void OpenNext(Call call, int count)
    {
        // Closed is evaluated as the loop runs, but it walks a range of numbers and not Storage
        // itself, so adding records here doesn't disturb it.
        foreach (var index in Closed(call).Take(count))
            call.Player.Storage[index] = new(index);
    }

    /// <summary>
    /// With 10 slots, 3 of them free, and a record for slot 3, the closed ones are 4 to 9.
    /// </summary>
    public static IEnumerable<int> Closed(Call call) =>
        Enumerable
            .Range(0, call.Tables[Tuning.SlotCount])
            .Where(index => index >= call.Tables[Tuning.FreeSlotCount] && !call.Player.Storage.ContainsKey(index));

    /// <summary>
    /// Replaces the whole record, memo included. With days 1 to 5 playable, a claim of 7 is stored
    /// as 5 and a claim of 0 as 1; AutoSave claims int.MaxValue and so gets 5. claimedDay is called
    /// only for a route that has begun, so a request may leave out the other days.
    /// </summary>
    static void Write(Call call, int index, Func<StoryType, int> claimedDay)
    {
        call.Player.Storage[index] = new(index)
        {
            Dt = call.Now,
            Story = Copy(StoryType.Coincidence),
            StoryFate = Copy(StoryType.Fate),
            StoryDestiny = Copy(StoryType.Destiny),
        };

        // The claim is held to the days that the player has reached, or loading would be a way to skip ahead.
        Route Copy(StoryType type) =>
            Routes.Find(call, type) is { } played
                ? played.Route.CopyOn(
                    Math.Max(played.FirstDay, Math.Min(claimedDay(type), played.PlayableDay(call))),
                    call.Now
                )
                : new();
    }

    static int OrdinarySlot(Call call) => call.Parameters.Int("SLOT_ID", call.Tables[Tuning.SlotCount] - 1);

    static int OpenSlot(Call call)
    {
        var index = OrdinarySlot(call);
        Refusal.Locked.Unless(!Closed(call).Contains(index));
        return index;
    }

    /// <summary>
    /// An empty record has no Dt, so a slot just bought or deleted is refused like a missing one.
    /// </summary>
    static Slot Filled(Call call, int index) =>
        call.Player.Storage.GetValueOrDefault(index) is { Dt: > 0 } slot
            ? slot
            : throw new RefusedException(Refusal.NotFound);
}
