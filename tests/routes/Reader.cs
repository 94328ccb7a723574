namespace Dovecrest.Tests;

/// <summary>A player who has only a finger and patience: waits for each story's hour, and reads it.</summary>
sealed class Reader(Rig game)
{
    DateTime m_FirstMidnight = game.Options.Start.Date;

    public static DataManager Player => DataManager.Instance;

    static GameManager Layers => GameManager.Instance;
    static DateTime Now => NetworkManager.Instance.GetCurrentDateTime().DateTime;

    /// <summary>The screens that came up between a story's last line and the lobby.</summary>
    public List<Type> Closings { get; } = [];

    /// <summary>The stories that the last visit found on the day's list.</summary>
    public List<string> Offered { get; private set; } = [];

    /// <summary>The scheduled stories of the route being played, without its branches.</summary>
    public static List<StoryTableData> Schedule() =>
        [.. Rows().Where(row => !row.IS_PROLOGUE && !row.IsGameOver() && !row.IsBranch())];

    public static StoryTableData Row(string file) => Rows().Single(row => row.DIRECTION_FILE == file);

    public void ReadTheWeek(Chooser choose) => Schedule().ForEach(row => Read(row, choose));

    /// <param name="late">By how much the story's hour is missed. Its price is then declined.</param>
    public void Read(StoryTableData row, Chooser choose, TimeSpan late = default)
    {
        var days = row.DAY - TableManager.Instance.GetFirstDay(row.STORY_TYPE);
        var wait = m_FirstMidnight.AddDays(days).AddHours(row.TIME.HOUR).AddMinutes(row.TIME.MIN + 1) + late - Now;
        if (wait > TimeSpan.Zero)
            game.Minimise(wait);
        GoHome();
        game.Tap("ButtonStory");
        game.WaitFor<UITimeLineDays>();
        game.TurnTo<UITimeLineDaysSlot>(day => day.GetDay() == row.DAY);
        game.Tap("ButtonEnter");
        game.WaitFor<UITimeLineChatting>();
        game.Choose(row.DIRECTION_FILE);
        Offered = [.. game.All<StorySlot>().Select(slot => slot.GetData()?.DIRECTION_FILE).OfType<string>()];
        game.Tap("ButtonPlay");
        if (late != default)
            game.Tap("ButtonNo");
        game.PlayStory(choose);
        GoHome();
    }

    public void Begin(kSTORY_TYPE type, kCHARACTER character)
    {
        game.Tap("ButtonPrivate");
        game.Tap("ButtonTimeLine");
        game.WaitFor<UITimeLine>();
        game.ChooseRoute(type);
        game.Wheel(character == kCHARACTER.JungHi ? 0 : -2);
        game.ChooseRoute(type, character);
        if (Layers.IsPopup())
            game.Tap("ButtonYes");
        game.WaitFor<UITimeLineDays>();
        m_FirstMidnight = Now.Date;
        GoHome();
    }

    public void CollectMail()
    {
        game.Tap("ButtonMail");
        game.Tap<UIMailBoxSlot>();
        GoHome();
    }

    /// <summary>Buys Moon Tears, changes them for Wax Seals, and those for the key.</summary>
    public void BuyKey(int product)
    {
        game.Tap("ButtonShop");
        Buy(ShopTableData.kTAB.Asset, 6301, "ButtonBuy");
        Buy(ShopTableData.kTAB.Exchange, 6503, "ButtonYes");
        Buy(ShopTableData.kTAB.Story, product, "ButtonYes");
        GoHome();
    }

    /// <summary>Declines calls, and backs out of everything else until the lobby is on top.</summary>
    public void GoHome() =>
        game.Until(
            () =>
            {
                game.Settle();
                if (game.CanTap("ButtonStory") && !Layers.IsPopup())
                    return true;
                if (game.CanTap("ButtonContinue"))
                    Closings.AddRange(game.All<TarnLayer>().Select(layer => layer.GetType()));
                if (game.CanTap("ButtonReject"))
                    game.Tap("ButtonReject");
                else
                    game.Back();
                return false;
            },
            what: "the lobby"
        );

    static IReadOnlyList<StoryTableData> Rows()
    {
        Player.TryGetPlayStory(out var type, out var character);
        return TableManager.Instance.GetStoryDatas(type, character);
    }

    void Buy(ShopTableData.kTAB tab, int product, string consent)
    {
        game.Tap<UIShopTab>(other => other.GetTab() == tab);
        game.Settle();
        if (game.All<UIShopSlot>().FindIndex(slot => slot.GetData().INDEX == product) > 3)
            game.Wheel(-10, new(0, -300));
        // The first tap only shows the product in the window.
        while (!game.CanTap(consent))
        {
            game.Tap<UIShopSlot>(slot => slot.GetData().INDEX == product, "ButtonPay");
            game.Play(0.5);
        }
        game.Tap(consent);
        game.Settle();
        game.WaitOutToasts();
    }
}
