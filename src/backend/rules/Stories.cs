/*
 * Moves a player through the stories of a route: entering, clearing, buying one or a day of them,
 * and ending the game. Enter, Clear and Buy resolve the route and row the client names, fetch the
 * StoryResult with Touch and ask IsRepeat about its stamps, where zero means not yet, before they
 * write. Clear also adds favor and may set the route's Ending, which GameOver reads later. Record
 * keeps a second account in the player's RecordStory, by which GameOver recognises a repeat.
 */
namespace Dovecrest.Backend;

static class Stories
{
    const int MinutesPerDay = 24 * 60;

    public static void Enter(Call call)
    {
        var (played, row) = RequestedStory(call);
        var result = played.Route.Touch(row);
        // The first entry's time stands. A game-over story that Clear has stamped already counts
        // as a repeat here.
        if (!call.IsRepeat(result.EnterDt != 0))
            result.EnterDt = call.Now;
    }

    public static void Clear(Call call)
    {
        var (played, row) = RequestedStory(call);
        // Choices are resolved before the repeat check, so an unknown index is refused even in a
        // repeat.
        var (route, missed, choices) = (played.Route, call.Parameters.Int("MISSED", max: 1) == 1, Choices(call, row));
        var result = route.Touch(row);
        // A clear closes the story to both kinds of request, a miss only to another miss: a missed
        // story can still be cleared later.
        if (call.IsRepeat(result.ClearDt != 0 || (missed && result.MissedClearDt != 0)))
            return;

        if (missed)
            result.MissedClearDt = call.Now;
        else
            result.ClearDt = call.Now;
        // TryAdd is true only for a choice new to this result, so one made in a miss and sent
        // again in the clear earns its points once.
        foreach (var choice in choices.Where(choice => result.Select.TryAdd(choice.Index, true)))
        foreach (var (character, points) in choice.Reward ?? [])
            if (points != 0)
                route.Favor[character] = route.Favor.GetValueOrDefault(character) + points;

        Record(call, row, choices, missed);
        call.GrantVoiceCall(row.VoiceCall);
        if (int.TryParse(row.VideoCall, out var video) && !call.Player.Owns(video))
            call.Grant(video);

        // The game-over story that follows counts as entered, so that quitting in the middle does not escape it.
        if (call.Parameters.Optional("NONSENSE") is { Length: > 0 } file)
        {
            var gameOver = played.Rows.FirstOrDefault(r => r.DirectionFile == file && r.Gameover == row.DirectionFile);
            route.Touch(gameOver.Or(Refusal.BadParameter)).EnterDt = call.Now;
        }
        // Comes after the favor loop, so that the points of this very story count towards the
        // check.
        if (played.Type == StoryType.Coincidence)
            CheckEnding(call, route, row.Ending.Check);
        if (played.Type != StoryType.Dlc)
            SaveSlots.AutoSave(call);
    }

    public static void Buy(Call call)
    {
        var (played, row) = RequestedStory(call);
        var result = played.Route.Touch(row);
        if (call.IsRepeat(result.PurchaseDt != 0))
            return;
        // Paid only past the repeat check, so that a resent request is not charged again.
        call.Pay(Items.Ticket, call.Tables[Prices(played.Type).Story]);
        result.PurchaseDt = call.Now;
    }

    /// <summary>Leaves branches out: the client shows a bought row whether or not its condition holds.</summary>
    public static void BuyDay(Call call)
    {
        var (played, sent) = (RequestedRoute(call), call.Parameters);
        // Minutes since the start of day 0, the scale of StoryRow.Minute. Day 2 at 13:30 gives
        // 3690, so the purchase covers minutes 3691 to 5130.
        var from =
            sent.Int("DAY", max: 999) * MinutesPerDay + sent.Int("HOUR", max: 23) * 60 + sent.Int("MIN", max: 59);
        // The list is fixed here because the filter reads PurchaseDt, which is set on these same
        // results once the price is paid.
        var results = played
            .Rows.Where(row => row.IsScheduled && row.Minute > from && row.Minute <= from + MinutesPerDay)
            .Select(played.Route.Touch)
            .Where(result => result.PurchaseDt == 0)
            .ToList();
        Refusal.NothingToBuy.Unless(results.Count > 0);
        call.Pay(Items.Ticket, call.Tables[Prices(played.Type).Day]);
        results.ForEach(result => result.PurchaseDt = call.Now);

        // The purchase turns the day, which would make a missed story of the one that is open and unread.
        var open = played
            .Rows.Where(row => row.IsScheduled && row.Day == from / MinutesPerDay && row.Minute <= from)
            .MaxBy(row => row.Minute);
        // Touch adds an empty result for a row never seen, so such a row counts as unread too.
        if (
            open != null
            && played.Route.Touch(open) is { PurchaseDt: 0, EnterDt: 0, ClearDt: 0, MissedClearDt: 0 } unread
        )
            unread.PurchaseDt = call.Now;
    }

    public static void GameOver(Call call)
    {
        // A repeat finds the routes started afresh already, and its client still on the old ones.
        call.SendWholePlayer();
        if (
            Routes.Find(call, Routes.RequestedType(call), call.Parameters.Int("DLC_INDEX")) == null
            && call.Player.RecordStory.ContainsKey(call.Parameters.Text("DIRECTION_FILE"))
        )
            return;

        var (played, row) = RequestedStory(call);
        // On a Coincidence route the ending is the one CheckEnding stored; elsewhere the row
        // itself names it. Zero records none.
        var ending = played.Type == StoryType.Coincidence ? played.Route.Ending : row.If.Type;
        if (ending != 0)
            call.Player.GameOver[ending] = true;
        Record(call, row, Choices(call, row), missed: false);
        if (played.Type == StoryType.Dlc)
            Extras.BeginChapter(call, played.DlcIndex);
        else
            Routes.StartAfresh(call);
    }

    /// <summary>A row that checks for a game over sets it while nobody is as fond of the player as the table asks.</summary>
    static void CheckEnding(Call call, Route route, int check)
    {
        // Check 2 reads GameOver1 + 1, which is GameOver2. Without any favor the highest counts as
        // 0, and a passed check leaves an earlier Ending in place.
        if (
            check is >= 1 and <= 3
            && route.Favor.Values.DefaultIfEmpty().Max() < call.Tables[Tuning.GameOver1 + check - 1]
        )
            route.Ending = check;
    }

    /// <summary>
    /// An existing record is kept and added to: choices pile up over playthroughs, while the stamp
    /// takes the latest time.
    /// </summary>
    static void Record(Call call, StoryRow row, ChoiceRow[] choices, bool missed)
    {
        call.Player.RecordStory.TryAdd(row.DirectionFile, new(row.DirectionFile, row.Day));
        var record = call.Player.RecordStory[row.DirectionFile];
        if (missed)
            record.MissedClearDt = call.Now;
        else
            record.ClearDt = call.Now;
        foreach (var choice in choices)
            record.Select[choice.Index] = true;
    }

    /// <summary>
    /// Only the keys of SELECT matter. An index that the story's choices lack refuses the whole
    /// request.
    /// </summary>
    static ChoiceRow[] Choices(Call call, StoryRow row) =>
        [
            .. call
                .Parameters.Map<int>("SELECT")
                .Keys.Select(index =>
                    call.Tables.Choices[row.DirectionFile]
                        .FirstOrDefault(c => c.Index == index)
                        .Or(Refusal.BadParameter)
                ),
        ];

    static (Tuning Story, Tuning Day) Prices(StoryType type) =>
        type switch
        {
            StoryType.Fate => (Tuning.FateStoryPrice, Tuning.FateDayPrice),
            StoryType.Destiny => (Tuning.DestinyStoryPrice, Tuning.DestinyDayPrice),
            _ => (Tuning.StoryPrice, Tuning.DayPrice),
        };

    static PlayedRoute RequestedRoute(Call call) =>
        Routes.Find(call, Routes.RequestedType(call), call.Parameters.Int("DLC_INDEX")).Or(Refusal.StoryNotFound);

    /// <summary>
    /// The file is sought only among the rows of the requested route, so a story of another route
    /// is refused.
    /// </summary>
    static (PlayedRoute, StoryRow) RequestedStory(Call call)
    {
        var (played, file) = (RequestedRoute(call), call.Parameters.Text("DIRECTION_FILE"));
        return (played, played.Rows.FirstOrDefault(row => row.DirectionFile == file).Or(Refusal.StoryNotFound));
    }
}
