/*
 * Turns game actions into named events with parameters. The public methods pass through Log, which
 * adds the player's details, sends the event to analytics and answers the parameters it used. Send
 * and Purchase then hand that same set to AttributionManager. A null from Log means nothing was
 * sent, and it stops the second channel too.
 */
namespace Dovecrest;

/// <summary>Reports what players do to the analytics service. The store's review build reports nothing.</summary>
public sealed class AppEventManager : SingletonObject<AppEventManager>
{
    /// <summary>
    /// The member names are sent as the event names, so renaming one changes what is reported.
    /// </summary>
    public enum kEVENT_NAME
    {
        Title,
        StartDownload,
        EndDownload,
        InputNickname,
        Lobby,
        StartStory,
        StartSubStory,
        StartAfterEnding,
        Payment,
        UseItem,
        ButtonClick,
        PurchaseDLC,
        LoadBundleTable,
        LoadTitleImage,
        LoadLogoImage,
    }

    /// <summary>
    /// Sent by name as the Type of a ButtonClick event.
    /// </summary>
    public enum kBUTTON_NAME
    {
        LobbyMain,
        LobbyPrivate,
        LobbyCoordinate,
        LobbyShop,
        LobbyPackage,
        LobbyVoiceCall,
        LobbyVideoCall,
        LobbyMenu,
        LobbyStory,
        TopGoods,
        MainMenuStory,
        MainMenuEmoji,
        MainMenuBirth,
        MailBox,
        Butler,
        Tutorial,
        DLC,
        AfterEnding,
        Storage,
    }

    /// <summary>
    /// Sent by name as the Type of a UseItem event.
    /// </summary>
    public enum kUSE_ITEM
    {
        CharacterBox,
        CharacterSelectBox,
        VoiceCall,
        VoicePerfectCall,
        VideoCall,
        BuyStorage,
        LoadStorage,
        Buy24Hour,
        BuyStoryPiece,
    }

    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Goes to analytics alone: the answer of Log is dropped, so AttributionManager hears nothing
    /// of it.
    /// </summary>
    public void AppEvent(string name, params ReadOnlySpan<(string, object)> parameters) => Log(name, parameters);

    public void AppEvent(kEVENT_NAME name) => Send(name);

    public void Button(kBUTTON_NAME button) => Send(kEVENT_NAME.ButtonClick, ("Type", $"{button}"));

    /// <summary>
    /// Counts as a button click of Type Tutorial, with the kind of tutorial in a parameter of its
    /// own.
    /// </summary>
    public void Tutorial(TutorialTableData.kTYPE type) =>
        Send(kEVENT_NAME.ButtonClick, ("Type", nameof(kBUTTON_NAME.Tutorial)), ("TutorialType", $"{type}"));

    public void UseItem(kUSE_ITEM item) => Send(kEVENT_NAME.UseItem, ("Type", $"{item}"));

    public void Story(string directionFile) => Send(kEVENT_NAME.StartStory, ("File", directionFile));

    public void SubStory(string directionFile) => Send(kEVENT_NAME.StartSubStory, ("File", directionFile));

    public void AfterEnding(string directionFile) => Send(kEVENT_NAME.StartAfterEnding, ("File", directionFile));

    public void PurchaseDLC(int index) => Send(kEVENT_NAME.PurchaseDLC, ("INDEX", index));

    public void Purchase(ShopTableData row)
    {
        // Price and currency come from the store's product data. Without it the payment is not
        // reported.
        if (IAPManager.Instance.GetMetaData(row.AOS_PID) is not { } product)
            return;

        var day = Data.GetPlayableDay(Data.GetPlayType(), kCHARACTER.None);
        // The currency code is itself the name of the price parameter: a price of 4.99 in USD is
        // sent as USD = 4.99.
        if (
            Log(
                nameof(kEVENT_NAME.Payment),
                ("PID", row.AOS_PID),
                ("DAY", day),
                (product.CurrencyCode, (double)product.Price)
            ) is
            { } parameters
        )
            AttributionManager.Instance.Revenue(nameof(kEVENT_NAME.Payment), parameters, row.AOS_PID, product);
    }

    static void Send(kEVENT_NAME name, params ReadOnlySpan<(string, object)> own)
    {
        // Passes on the full set, default parameters included, and not just the event's own.
        if (Log($"{name}", own) is { } parameters)
            AttributionManager.Instance.AppEvent($"{name}", parameters);
    }

    /// <summary>Answers what was sent: the default parameters and the event's own. Null in the review build.</summary>
    static OrderedDictionary<string, object>? Log(string eventName, params ReadOnlySpan<(string, object)> own)
    {
        // The one check for the review build. Callers rely on the null and need no check of their
        // own.
        if (Data.IsReviewVersion())
            return null;

        // Events such as those of the title screen can come before the player's records are
        // loaded, so DescribePlayer, which reads them, has to wait for that.
        var parameters = Data.IsUserLoaded ? DescribePlayer() : [];
        parameters["PLATFORM"] = "Android";
        // Set through the indexer and after the defaults, so an event's own value replaces a
        // default of the same name instead of throwing.
        foreach (var (name, value) in own)
            parameters[name] = value;
        App.Services.Analytics.LogEvent(eventName, parameters);
        return parameters;
    }

    /// <summary>
    /// Read afresh for each event, so the quantities are those held when it is reported. For a
    /// chapter bought through ReqPurchaseDLC that is after the reply was merged.
    /// </summary>
    static OrderedDictionary<string, object> DescribePlayer() =>
        new()
        {
            ["UUID"] = BackendManager.Instance.GetUUID(),
            ["ClearStory"] = Data.UserData.RECORD_STORY.Count,
            ["ClearVoiceCall"] = Data.UserData.RECORD_CALL.Count,
            ["Tears"] = Data.GetItemQty(kITEM.TearsOfRurodevi),
            ["Radu"] = Data.GetItemQty(kITEM.Radu),
            ["Ticket"] = Data.GetItemQty(kITEM.Ticket),
            ["VideoCoupon"] = Data.GetItemQty(kITEM.VideoCallCoupon),
            ["VoiceCoupon"] = Data.GetItemQty(kITEM.CallCoupon),
            ["CharacterBox"] = Data.GetItemQty(kITEM.CharacterBox),
            ["AccountType"] = $"{Data.SettingData.LOGIN_TYPE}",
            ["Language"] = LocalizationSettings.Instance.GetCurrentLanguageToString(),
        };
}
