/*
 * Keeps two kinds of saved flag under keys that begin with the player's UUID. A dot is off until
 * it is set, while an item such as a package or chapter is new until it is marked seen. Check
 * works out the dots from the game's state, and parent dots read the saved values of their
 * children, so children have to be set first. SetNew saves a dot, and turning off the one for
 * packages, after endings or chapters also marks the items behind it as seen.
 */
namespace Dovecrest;

/// <summary>The dots that mark where something new waits. They are kept on the device, per player.</summary>
public sealed class RedDotManager : SingletonObject<RedDotManager>
{
    /// <summary>
    /// The member names are part of the saved keys, so renaming one loses the state stored under
    /// it.
    /// </summary>
    public enum kTYPE
    {
        Tutorial,
        PhoneCall,
        VideoCall,
        Costume,
        Rurodevi,
        Package,
        MainInfo,
        CharacterBox,
        SpecialCharacterBox,
        Album,
        Album1,
        Album2,
        Album3,
        Album210,
        AlbumEtc,
        HelpButler,
        Ad,
        Achievement,
        SeasonReward,
        MainMenu,
        Mail,
        Private,
        AfterEnding,
        DLC,
        Story,
    }

    /// <summary>
    /// On is 0 and off is 1, so compare with these constants and don't read the number as a truth
    /// value.
    /// </summary>
    public const int kALARM_ON = 0;
    public const int kALARM_OFF = 1;

    static DataManager Data => DataManager.Instance;
    static TableManager Tables => TableManager.Instance;

    public static string GetKeyName(kTYPE type) => GetKeyName(type.ToString());

    /// <summary>
    /// For a player with the UUID abc, the Mail dot is saved as abc_New_Mail.
    /// </summary>
    public static string GetKeyName(string text) => $"{BackendManager.Instance.GetUUID()}_New_{text}";

    public static string GetKeyName(string key, string value) => GetKeyName($"{key}_{value}");

    /// <summary>
    /// Null for an album kind that has no dot of its own.
    /// </summary>
    public static kTYPE? DotOf(AlbumTableData.kTYPE album) =>
        album switch
        {
            AlbumTableData.kTYPE.Hi => kTYPE.Album1,
            AlbumTableData.kTYPE.Leo => kTYPE.Album2,
            AlbumTableData.kTYPE.Sol => kTYPE.Album3,
            AlbumTableData.kTYPE.Eater => kTYPE.Album210,
            AlbumTableData.kTYPE.Etc => kTYPE.AlbumEtc,
            _ => null,
        };

    /// <summary>
    /// A dot that was never saved counts as off.
    /// </summary>
    public bool IsNew(kTYPE type) => PreferenceManager.Instance.LoadInt(GetKeyName(type), kALARM_OFF) == kALARM_ON;

    public void SetNew(kTYPE type, bool isNew)
    {
        PreferenceManager.Instance.SaveInt(GetKeyName(type), isNew ? kALARM_ON : kALARM_OFF);
        // Only turning a dot on notifies the lobby. The branches below run when one is turned off.
        if (isNew)
            GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateNewIcon);
        else if (type == kTYPE.Package)
            DisablePackage();
        else if (type == kTYPE.AfterEnding)
            DisableAfterEnding();
        else if (type == kTYPE.DLC)
            DisableDLC();
    }

    /// <summary>Sets the dots that follow from the player's state, children before their parents.</summary>
    public void Check()
    {
        TurnOnIf(kTYPE.Mail, Data.IsNewMail());
        TurnOnIf(kTYPE.Rurodevi, Data.IsFreeRurodevi());
        CheckButler();
        CheckAlbum();
        CheckCharacterBox();
        CheckStory();
        CheckPackage();
        CheckPrivate();
        // Has to follow CheckPrivate, which overwrites this dot from after endings and chapters
        // alone. It can only add the story's share, never turn the dot off.
        TurnOnIf(kTYPE.Private, IsNew(kTYPE.Story));
        // Comes last because it reads the dots set above, Private among them.
        CheckMainMenu();
    }

    public void CheckButler()
    {
        var adWait = UtilManager.Instance.GetRemainTime(
            NetworkManager.Instance.GetCurrentTime(),
            Data.UserData.AD.EDDT
        );
        var season = Tables.GetContentValue(ContentTableData.kTYPE.Achievement);
        // These three follow the state both ways, so they go out by themselves once the ad is
        // watched or the reward collected. The parent is worked out from them afterwards.
        SetNew(kTYPE.Ad, adWait <= 0 && AdManager.Instance.IsRewardedVideoAvailable());
        SetNew(kTYPE.Achievement, Data.IsAchievementRewardable());
        SetNew(kTYPE.SeasonReward, Data.HasCompleteSeasonAchievement(season) && !Data.HasCollectedSeasonReward(season));
        SetNew(kTYPE.HelpButler, IsAnyNew(kTYPE.Ad, kTYPE.Achievement, kTYPE.SeasonReward));
    }

    /// <summary>
    /// Reads the saved dots of the single albums. When they are all off, this one stays as it was.
    /// </summary>
    public void CheckAlbum() =>
        TurnOnIf(kTYPE.Album, IsAnyNew(kTYPE.Album1, kTYPE.Album2, kTYPE.Album3, kTYPE.AlbumEtc, kTYPE.Album210));

    public void CheckCharacterBox() =>
        TurnOnIf(kTYPE.MainInfo, IsAnyNew(kTYPE.CharacterBox, kTYPE.SpecialCharacterBox));

    public void CheckStory()
    {
        Data.TryGetPlayStory(out var type, out var character);
        // A game-over story counts only if the player has already entered it. When the one open
        // story is a game over not yet entered, the dot goes off.
        SetNew(
            kTYPE.Story,
            GetOpenStories(type, character, Constants.kNONE_DLC).Any(row => !row.IsGameOver() || Data.IsEnterStory(row))
        );
    }

    public void CheckPackage() => SetNew(kTYPE.Package, GetPackageKeys().Any(IsUnseen));

    public void CheckPrivate()
    {
        // Both are worked out before any dot is set, and neither is skipped when the other is
        // true, since each also has a dot of its own.
        var (hasAfterEnding, hasDlc) = (CheckAfterEnding(), CheckDLC());
        SetNew(kTYPE.Private, hasAfterEnding || hasDlc);
        SetNew(kTYPE.AfterEnding, hasAfterEnding);
        SetNew(kTYPE.DLC, hasDlc);
    }

    /// <summary>
    /// Only answers and sets no dot. An after ending already bought is not new, even if it was
    /// never marked seen.
    /// </summary>
    public bool CheckAfterEnding() =>
        GetEarnedAfterEndings()
            .Any(row => !Data.IsPurchasedAfterEnding(row.DIRECTION_FILE) && IsUnseen(GetKeyName(row)));

    /// <summary>
    /// There are two reasons: a chapter kind not yet seen, or an open story that was entered and
    /// not finished. Marking the kinds as seen removes only the first, so a story under way still
    /// lights the dot at the next check.
    /// </summary>
    public bool CheckDLC() =>
        GetDLCKeys().Any(IsUnseen)
        || Data.UserData.STORY_DLC.Exists(dlc =>
            GetOpenStories(kSTORY_TYPE.DLC, kCHARACTER.None, dlc.DLC_INDEX).Any(Data.IsEnterStory)
        );

    /// <summary>
    /// Mail is not among these, so new mail alone does not light the menu. Ads, achievements and
    /// season rewards count through HelpButler.
    /// </summary>
    public void CheckMainMenu() =>
        SetNew(
            kTYPE.MainMenu,
            IsAnyNew(
                kTYPE.Album,
                kTYPE.MainInfo,
                kTYPE.Rurodevi,
                kTYPE.PhoneCall,
                kTYPE.Story,
                kTYPE.Costume,
                kTYPE.HelpButler,
                kTYPE.Private
            )
        );

    /// <summary>One not on sale yet is marked too: a visit to the packages has seen them all.</summary>
    public void DisablePackage() =>
        MarkSeen(Tables.GetEveryShopData(ShopTableData.kTAB.Package).Select(row => GetKeyName(row.AOS_PID)));

    /// <summary>One that is still locked stays new, for the day it is earned.</summary>
    public void DisableAfterEnding() => MarkSeen(GetEarnedAfterEndings().Select(GetKeyName));

    public void DisableDLC() => MarkSeen(GetDLCKeys());

    /// <summary>
    /// Goes by the saved dots and works nothing out anew, so a stale child gives a stale parent.
    /// </summary>
    bool IsAnyNew(params kTYPE[] types) => types.Any(IsNew);

    /// <summary>For the dots that only a visit turns off.</summary>
    void TurnOnIf(kTYPE type, bool isNew)
    {
        if (isNew)
            SetNew(type, true);
    }

    /// <summary>
    /// Looks no further than the day the player has reached, and leaves out video calls.
    /// </summary>
    static IEnumerable<StoryTableData> GetOpenStories(kSTORY_TYPE type, kCHARACTER character, int dlcIndex) =>
        Tables
            .GetPlayableStoryDatas(type, Data.GetPlayableDay(type, character, dlcIndex), character, dlcIndex)
            .Where(row => !row.IsVideoCall() && Data.GetStoryState(row) == DataManager.kSTORY_STATE.EntryIsPossible);

    static IEnumerable<AfterEndingTableData> GetEarnedAfterEndings() =>
        Tables.GetAfterEndingDatas().Where(row => row.IsOpen() && row.CONDITION.IsCondition());

    static string GetKeyName(AfterEndingTableData row) => GetKeyName(nameof(kTYPE.AfterEnding), row.DIRECTION_FILE);

    static IEnumerable<string> GetPackageKeys() =>
        Tables.GetShopDatas(ShopTableData.kTAB.Package).Select(row => GetKeyName(row.AOS_PID));

    /// <summary>
    /// The key holds the number of the chapter kind, not its name: kind 3 is saved as abc_New_3 for
    /// the player abc. Renumbering the kinds would mix up what was seen.
    /// </summary>
    static IEnumerable<string> GetDLCKeys() => Tables.GetDLCTypes().Select(row => GetKeyName(row.TYPE.ToString("D")));

    /// <summary>Unlike a dot, an item is new until it is marked.</summary>
    static bool IsUnseen(string key) => PreferenceManager.Instance.LoadInt(key, kALARM_ON) == kALARM_ON;

    /// <summary>
    /// Changes the items only. The dot above them keeps its value until SetNew is called for it.
    /// </summary>
    static void MarkSeen(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            PreferenceManager.Instance.SaveInt(key, kALARM_OFF);
    }
}
