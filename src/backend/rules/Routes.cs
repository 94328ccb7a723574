/*
 * Tracks which story routes a player has begun and decides when another may start. Find pairs the
 * stored Route with its table rows, or gives null when it has not begun, and PlayableDay works out
 * from the pair how far the player may go. StartAfresh begins the Coincidence route and resets
 * Fate and Destiny. Choose opens one of those two by ticket or, through IsEarned, by earlier play.
 */
namespace Dovecrest.Backend;

/// <summary>A route that the player has begun, with its rows.</summary>
sealed record PlayedRoute(StoryType Type, int DlcIndex, Route Route, StoryRow[] Rows)
{
    public int FirstDay => Rows.Min(row => (int?)row.Day) ?? 0;
    public int LastDay => Rows.Max(row => (int?)row.Day) ?? 0;

    /// <summary>
    /// Takes the day reached by waiting or the furthest day bought, whichever is later, but no more
    /// than the last. From day 3, with two days gone by and day 6 bought, that is 6, or 5 if the
    /// route ends there.
    /// </summary>
    public int PlayableDay(Call call)
    {
        if (Type != StoryType.Dlc && call.Player.Owns(Items.FreeTicket(Type)))
            return LastDay;
        var bought = Rows.Where(row => Route.Find(row)?.PurchaseDt > 0).Max(row => (int?)row.Day) ?? 0;
        return Math.Min(LastDay, Math.Max(Route.Day + call.DaysSince(Route.DayDt), bought));
    }
}

static class Routes
{
    const int Soren = 3;
    const int SorensSecondRoute = 34;
    static readonly int[] SorensEndings = [23, 24, 25];

    public static PlayedRoute? Find(Call call, StoryType type, int dlcIndex = 0)
    {
        var route = type switch
        {
            StoryType.Coincidence => call.Player.Story,
            StoryType.Fate => call.Player.StoryFate,
            StoryType.Destiny => call.Player.StoryDestiny,
            _ => call.Player.StoryDlc.GetValueOrDefault(dlcIndex)?.Story,
        };
        return route?.HasBegun() == true
            ? new(type, dlcIndex, route, call.Tables.Stories(type, route.Character, dlcIndex))
            : null;
    }

    public static StoryType RequestedType(Call call)
    {
        var type = (StoryType)call.Parameters.Int("STORY_TYPE");
        Refusal.BadParameter.Unless(Enum.IsDefined(type));
        return type;
    }

    public static void StartAfresh(Call call)
    {
        call.Player.Story = Route.Begin(call.Tables.Coincidence, call.Now);
        call.Player.StoryFate = new();
        call.Player.StoryDestiny = new();
    }

    public static void Choose(Call call)
    {
        var (type, character) = (RequestedType(call), call.Parameters.Int("CHARACTER_ID"));
        if (type == StoryType.Coincidence)
            return;
        var wanted = call.Tables.FindRoute(type, character).Or(Refusal.NotFound);
        var current = Find(call, type)?.Route;
        // Asked before the AlreadyDone check, which would otherwise refuse a repeat of the same
        // choice.
        if (call.IsRepeat(current?.Character == character))
            return;
        Refusal.AlreadyDone.Unless(current == null);
        Refusal.Locked.Unless(
            call.Player.Owns(Items.FreeTicket(type)) || call.Player.Owns(wanted.Ticket) || IsEarned(call, wanted)
        );

        var route = Route.Begin(wanted.Stories, call.Now, character);
        if (type == StoryType.Fate)
            call.Player.StoryFate = route;
        else
            call.Player.StoryDestiny = route;
    }

    /// <summary>A Fate route opens without a ticket to whoever is fondest at the end of the first week.</summary>
    static bool IsEarned(Call call, CharacterRoute wanted)
    {
        if (wanted.Type != StoryType.Fate)
            return false;
        // Here a recorded ending from Soren's Fate route decides, and favor plays no part.
        if (wanted.Character == SorensSecondRoute)
            return call
                .Tables.Stories(StoryType.Fate, Soren)
                .Any(row =>
                    SorensEndings.Contains(row.If.Type) && call.Player.RecordStory.ContainsKey(row.DirectionFile)
                );

        var (week, rows) = (call.Player.Story, call.Tables.Coincidence);
        // Null when no row is scheduled; no comparison with null is true, so the route is then not
        // earned.
        var finale = rows.Where(row => row.IsScheduled).Max(row => (int?)row.Minute);
        // A tie for the highest favor counts for everyone in it: with 12, 12 and 9, the first two
        // both qualify. TryGetValue comes before Max, which would throw on an empty list.
        return rows.Any(row => row.Minute >= finale && week.Find(row)?.ClearDt > 0)
            && week.Favor.TryGetValue(wanted.Character, out var favor)
            && favor == week.Favor.Values.Max();
    }
}
