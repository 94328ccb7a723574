/*
 * Holds prefab paths as compile-time strings, with no logic of its own. A path is a chain of
 * folders under Prefabs, then the asset's name, without a file extension. The class is partial, so
 * a new name must be unique in the whole class and not just in this list. The compiler copies a
 * const into the code that uses it, so a changed path reaches another assembly only when that
 * assembly is rebuilt. Nothing here checks that a path exists: a mistyped one still compiles.
 */
namespace Dovecrest;

// The resource path of every screen, popup and list row.
public static partial class Constants
{
    /// <summary>
    /// These two lie under Live2D and not under UI, so code that picked out prefabs by the prefix
    /// Prefabs/UI/ would miss them. Their paths differ only in the final 2.
    /// </summary>
    public const string kPREFAB_LIVE2D_JUNG_HI_VIDEO_CALL = "Prefabs/Live2D/VideoCall/JungHiVideoCall";
    public const string kPREFAB_LIVE2D_JUNG_HI_VIDEO_CALL2 = "Prefabs/Live2D/VideoCall/JungHiVideoCall2";

    /// <summary>
    /// The common pattern: the first word after kPREFAB_UI_ is the folder, and all the words
    /// together make the asset's name, so ACHIEVEMENT_REWARD_SLOT gives
    /// Achievement/UIAchievementRewardSlot. Several groups below stray from it, so look a path up
    /// rather than build it from the name.
    /// </summary>
    public const string kPREFAB_UI_ACHIEVEMENT = "Prefabs/UI/Achievement/UIAchievement";
    public const string kPREFAB_UI_ACHIEVEMENT_CLEAR_TOAST = "Prefabs/UI/Achievement/UIAchievementClearToast";
    public const string kPREFAB_UI_ACHIEVEMENT_REWARD = "Prefabs/UI/Achievement/UIAchievementReward";
    public const string kPREFAB_UI_ACHIEVEMENT_REWARD_SLOT = "Prefabs/UI/Achievement/UIAchievementRewardSlot";
    public const string kPREFAB_UI_ACHIEVEMENT_SLOT = "Prefabs/UI/Achievement/UIAchievementSlot";

    /// <summary>
    /// DLC prefabs are spread over three folders: the screen and its slot are here, the popup is
    /// under Popup as UIDLCPopup, and the record's DLC entries are under Record.
    /// </summary>
    public const string kPREFAB_UI_DLC = "Prefabs/UI/DLC/UIDLC";
    public const string kPREFAB_UI_DLC_SLOT = "Prefabs/UI/DLC/UIDLCSlot";

    public const string kPREFAB_UI_AFTER_ENDING = "Prefabs/UI/AfterEnding/UIAfterEnding";
    public const string kPREFAB_UI_AFTER_ENDING_SLOT = "Prefabs/UI/AfterEnding/UIAfterEndingSlot";

    public const string kPREFAB_UI_ALARM = "Prefabs/UI/Alarm/UIAlarm";

    public const string kPREFAB_UI_ALBUM = "Prefabs/UI/Album/UIAlbum";
    public const string kPREFAB_UI_ALBUM_CARD = "Prefabs/UI/Album/UIAlbumCard";
    /// <summary>
    /// The album has credit prefabs of its own. UIAlbumCredit and UIAlbumCreditLabel are other
    /// assets than UICredit and UICreditLabel in the Credit folder, so changing one pair of paths
    /// leaves the other as it was.
    /// </summary>
    public const string kPREFAB_UI_ALBUM_CREDIT = "Prefabs/UI/Album/UIAlbumCredit";
    public const string kPREFAB_UI_ALBUM_CREDIT_LABEL = "Prefabs/UI/Album/UIAlbumCreditLabel";
    public const string kPREFAB_UI_ALBUM_ILLUST = "Prefabs/UI/Album/UIAlbumIllust";
    public const string kPREFAB_UI_ALBUM_SLOT = "Prefabs/UI/Album/UIAlbumSlot";
    public const string kPREFAB_UI_ALBUM_DETAIL = "Prefabs/UI/Album/UIAlbumDetail";

    public const string kPREFAB_UI_RURODEVI = "Prefabs/UI/Rurodevi/UIRurodevi";
    public const string kPREFAB_UI_RURODEVI_AD_POPUP = "Prefabs/UI/Rurodevi/UIRurodeviAdPopup";
    public const string kPREFAB_UI_RURODEVI_CHANCE = "Prefabs/UI/Rurodevi/UIRurodeviChacne";

    /// <summary>
    /// The folder is CharacterMenu although the names say only CHARACTER. Linking, Loot, Story and
    /// TMI have a subfolder each. The linking assets leave out the Character prefix that the other
    /// three keep: UILinking, but UICharacterLoot.
    /// </summary>
    public const string kPREFAB_UI_CHARACTER_LINKING = "Prefabs/UI/CharacterMenu/Linking/UILinking";
    public const string kPREFAB_UI_CHARACTER_LINKING_SLOT = "Prefabs/UI/CharacterMenu/Linking/UILinkingSlot";

    public const string kPREFAB_UI_CHARACTER_LOOT = "Prefabs/UI/CharacterMenu/Loot/UICharacterLoot";
    public const string kPREFAB_UI_CHARACTER_LOOT_SLOT = "Prefabs/UI/CharacterMenu/Loot/UICharacterLootSlot";

    public const string kPREFAB_UI_CHARACTER_STORY = "Prefabs/UI/CharacterMenu/Story/UICharacterStory";
    public const string kPREFAB_UI_CHARACTER_STORY_SLOT = "Prefabs/UI/CharacterMenu/Story/UICharacterStorySlot";

    public const string kPREFAB_UI_CHARACTER_TMI = "Prefabs/UI/CharacterMenu/TMI/UICharacterTMI";
    public const string kPREFAB_UI_CHARACTER_TMI_SLOT = "Prefabs/UI/CharacterMenu/TMI/UICharacterTMISlot";

    /// <summary>
    /// From here to the end of the group the assets lie directly in CharacterMenu, with no
    /// subfolder. BIRTH leads to UIBirthday, which neither repeats the constant's word nor carries
    /// the Character prefix of its neighbours.
    /// </summary>
    public const string kPREFAB_UI_CHARACTER_BIRTH = "Prefabs/UI/CharacterMenu/UIBirthday";
    public const string kPREFAB_UI_CHARACTER_GRADE = "Prefabs/UI/CharacterMenu/UICharacterGrade";
    public const string kPREFAB_UI_CHARACTER_MENU = "Prefabs/UI/CharacterMenu/UICharacterMenu";
    public const string kPREFAB_UI_CHARACTER_SLOT = "Prefabs/UI/CharacterMenu/UICharacterSlot";
    public const string kPREFAB_UI_CHARACTER_TEXTURE = "Prefabs/UI/CharacterMenu/UICharacterTexture";

    public const string kPREFAB_UI_COMMON_ASSETS = "Prefabs/UI/Common/UIAssets";
    public const string kPREFAB_UI_COMMON_FADE = "Prefabs/UI/Common/UIFade";
    public const string kPREFAB_UI_COMMON_NETWORK_PROGRESS = "Prefabs/UI/Common/UINetworkProgress";
    /// <summary>
    /// Common and Lobby each hold an asset called UIMenuPopup. Only the folder tells them apart, so
    /// anything keyed by the last part of the path would take one for the other.
    /// </summary>
    public const string kPREFAB_UI_COMMON_MENU_POPUP = "Prefabs/UI/Common/UIMenuPopup";
    public const string kPREFAB_UI_COMMON_OBTAIN_TOAST = "Prefabs/UI/Common/UIObtainToast";
    public const string kPREFAB_UI_COMMON_TOAST = "Prefabs/UI/Common/UIToast";
    public const string kPREFAB_UI_COMMON_POPUP = "Prefabs/UI/Common/UIPopup";

    public const string kPREFAB_UI_TUTORIAL = "Prefabs/UI/Tutorial/UITutorial";

    public const string kPREFAB_UI_COSTUME = "Prefabs/UI/Costume/UICostume";
    public const string kPREFAB_UI_COSTUME_ITEM_SLOT = "Prefabs/UI/Costume/UICostumeItemSlot";
    public const string kPREFAB_UI_COSTUME_TAB = "Prefabs/UI/Costume/UICostumeTab";

    public const string kPREFAB_UI_CREDIT = "Prefabs/UI/Credit/UICredit";
    public const string kPREFAB_UI_CREDIT_LABEL = "Prefabs/UI/Credit/UICreditLabel";
    public const string kPREFAB_UI_CREDIT_TEXTURE = "Prefabs/UI/Credit/UICreditTexture";
    /// <summary>
    /// The word order turns round here: CREDIT_VIDEO leads to UIVideoCredit, while the label and
    /// the texture above keep Credit in front.
    /// </summary>
    public const string kPREFAB_UI_CREDIT_VIDEO = "Prefabs/UI/Credit/UIVideoCredit";

    public const string kPREFAB_UI_HELP_BUTLER = "Prefabs/UI/HelpButler/UIHelpButler";
    public const string kPREFAB_UI_HELP_BUTLER_AD = "Prefabs/UI/HelpButler/UIHelpButlerAd";
    public const string kPREFAB_UI_HELP_BUTLER_MILEADGE = "Prefabs/UI/HelpButler/UIHelpButlerMileage";

    public const string kPREFAB_UI_LOGO = "Prefabs/UI/Logo/UILogo";

    /// <summary>
    /// The folder and the assets say MailBox where the names say MAIL, so a search for MailBox
    /// finds the values but not the places that use the constants.
    /// </summary>
    public const string kPREFAB_UI_MAIL = "Prefabs/UI/MailBox/UIMailBox";
    public const string kPREFAB_UI_MAIL_SLOT = "Prefabs/UI/MailBox/UIMailBoxSlot";

    public const string kPREFAB_UI_NOTICE = "Prefabs/UI/Notice/UINotice";

    /// <summary>
    /// The one asset under Prefabs/UI whose own name does not start with UI, so a check for that
    /// prefix would have to let it through.
    /// </summary>
    public const string kPREFAB_UI_LOBBY_HALLOWEEN_GHOST = "Prefabs/UI/Lobby/HalloweenGhost";
    public const string kPREFAB_UI_LOBBY = "Prefabs/UI/Lobby/UILobby";
    public const string kPREFAB_UI_LOBBY_MENU_POPUP = "Prefabs/UI/Lobby/UIMenuPopup";

    public const string kPREFAB_UI_PACKAGE = "Prefabs/UI/Package/UIPackage";
    public const string kPREFAB_UI_PACKAGE_TAB = "Prefabs/UI/Package/UIPackageTab";

    public const string kPREFAB_UI_PHONE = "Prefabs/UI/Phone/UIPhone";
    public const string kPREFAB_UI_PHONE_CALL_LOG_SLOT = "Prefabs/UI/Phone/UIPhoneCallLogSlot";
    public const string kPREFAB_UI_PHONE_CALL_TAB = "Prefabs/UI/Phone/UIPhoneCallTab";
    public const string kPREFAB_UI_PHONE_RECEIVE_VOICE_CALL = "Prefabs/UI/Phone/UIReceiveVoiceCall";
    /// <summary>
    /// Four close names lead to four assets: PHONE to UIPhone, PHONE_CALL to UIPhoneCall,
    /// PHONE_VIDEO to UIVideoPhone and PHONE_VIDEO_CALL to UIVideoCall. All are plain strings, so
    /// the compiler does not notice when one is used for another.
    /// </summary>
    public const string kPREFAB_UI_PHONE_CALL = "Prefabs/UI/Phone/UIPhoneCall";
    public const string kPREFAB_UI_PHONE_VIDEO_CALL = "Prefabs/UI/Phone/UIVideoCall";
    public const string kPREFAB_UI_PHONE_VIDEO = "Prefabs/UI/Phone/UIVideoPhone";
    public const string kPREFAB_UI_PHONE_VIDEO_CHARACTER = "Prefabs/UI/Phone/UIVideoPhoneCharacter";
    public const string kPREFAB_UI_PHONE_VIDEO_CHARACTER_SLOT = "Prefabs/UI/Phone/UIVideoPhoneCharacterSlot";
    public const string kPREFAB_UI_PHONE_VIDEO_COLLECTION = "Prefabs/UI/Phone/UIVideoPhoneCollection";
    public const string kPREFAB_UI_PHONE_VIDEO_COLLECTION_SLOT = "Prefabs/UI/Phone/UIVideoPhoneCollectionSlot";
    /// <summary>
    /// Not the UISelectSlot of the VisualNovel folder: the two selection rows are separate assets.
    /// </summary>
    public const string kPREFAB_UI_PHONE_VOICE_CALL_SELECT_SLOT = "Prefabs/UI/Phone/UIVoiceCallSelectSlot";

    public const string kPREFAB_UI_PHOTO = "Prefabs/UI/Photo/UIPhoto";

    /// <summary>
    /// The Popup folder does not hold all popups: the menu, sign-in and Rurodevi ad popups stay
    /// with their own screens. Within it the asset names end in Popup, except for the coupon and
    /// nickname entries, which begin with UIInput instead.
    /// </summary>
    public const string kPREFAB_UI_POPUP_DLC = "Prefabs/UI/Popup/UIDLCPopup";
    public const string kPREFAB_UI_POPUP_COUPON = "Prefabs/UI/Popup/UIInputCoupon";
    public const string kPREFAB_UI_POPUP_NICKNAME = "Prefabs/UI/Popup/UIInputNickname";
    public const string kPREFAB_UI_POPUP_LOAD = "Prefabs/UI/Popup/UILoadPopup";
    public const string kPREFAB_UI_POPUP_PAYMENT = "Prefabs/UI/Popup/UIPaymentPopup";
    public const string kPREFAB_UI_POPUP_SAVE = "Prefabs/UI/Popup/UISavePopup";
    public const string kPREFAB_UI_POPUP_LUSTRA = "Prefabs/UI/Popup/UILustraPopup";
    /// <summary>
    /// Kept in Popup and not beside the storage screen, so a move of the Storage folder would leave
    /// this path as it is.
    /// </summary>
    public const string kPREFAB_UI_POPUP_STORAGE_MEMO = "Prefabs/UI/Popup/UIStorageMemoPopup";

    public const string kPREFAB_UI_PRIVATE = "Prefabs/UI/Private/UIPrivate";

    public const string kPREFAB_UI_RECORD = "Prefabs/UI/Record/UIRecord";
    public const string kPREFAB_UI_RECORD_CALL_LOG = "Prefabs/UI/Record/UIRecordCallLog";
    public const string kPREFAB_UI_RECORD_CALL_LOG_SLOT = "Prefabs/UI/Record/UIRecordCallLogSlot";
    /// <summary>
    /// The names have CROSS_ROAD in the singular, and the assets have Crossroads in the plural. The
    /// separate pair at kPREFAB_UI_CROSS_ROAD does the same, but its folder is the singular
    /// Crossroad.
    /// </summary>
    public const string kPREFAB_UI_RECORD_CROSS_ROAD = "Prefabs/UI/Record/UIRecordCrossroads";
    public const string kPREFAB_UI_RECORD_CROSS_ROAD_SLOT = "Prefabs/UI/Record/UIRecordCrossroadsSlot";
    public const string kPREFAB_UI_RECORD_DLC = "Prefabs/UI/Record/UIRecordDLC";
    public const string kPREFAB_UI_RECORD_DLC_SLOT = "Prefabs/UI/Record/UIRecordDLCSlot";
    public const string kPREFAB_UI_RECORD_STORY = "Prefabs/UI/Record/UIRecordStory";
    public const string kPREFAB_UI_RECORD_STORY_DAYS = "Prefabs/UI/Record/UIRecordStoryDays";
    /// <summary>
    /// The row says Day where its list says Days. The TimeLine group keeps the plural in both, as
    /// UITimeLineDays and UITimeLineDaysSlot.
    /// </summary>
    public const string kPREFAB_UI_RECORD_STORY_DAY_SLOT = "Prefabs/UI/Record/UIRecordStoryDaySlot";
    /// <summary>
    /// The record names write TIMELINE as one word, and the TimeLine group writes TIME_LINE. The
    /// paths of both have TimeLine with a capital L, so a case-sensitive search of the values for
    /// that spelling finds both groups.
    /// </summary>
    public const string kPREFAB_UI_RECORD_STORY_DLC_TIMELINE = "Prefabs/UI/Record/UIRecordStoryDLCTimeLine";
    public const string kPREFAB_UI_RECORD_STORY_DLC_TIMELINE_SLOT = "Prefabs/UI/Record/UIRecordStoryDLCTimeLineSlot";
    public const string kPREFAB_UI_RECORD_STORY_SLOT = "Prefabs/UI/Record/UIRecordStorySlot";
    public const string kPREFAB_UI_RECORD_STORY_TIMELINE = "Prefabs/UI/Record/UIRecordStoryTimeLine";
    public const string kPREFAB_UI_RECORD_STORY_TIMELINE_SLOT = "Prefabs/UI/Record/UIRecordStoryTimeLineSlot";

    /// <summary>
    /// The asset is in the Setting folder but lacks Setting in its own name, so a search for
    /// UISetting passes it by.
    /// </summary>
    public const string kPREFAB_UI_SETTING_ACCOUNT_LINK = "Prefabs/UI/Setting/UIAccountLink";
    public const string kPREFAB_UI_SETTING = "Prefabs/UI/Setting/UISetting";
    public const string kPREFAB_UI_SETTING_ALARM = "Prefabs/UI/Setting/UISettingAlarm";
    public const string kPREFAB_UI_SETTING_ALARM_SLOT = "Prefabs/UI/Setting/UISettingAlarmSlot";
    public const string kPREFAB_UI_SETTING_LANGUAGE = "Prefabs/UI/Setting/UISettingLanguage";
    public const string kPREFAB_UI_SETTING_LANGUAGE_SLOT = "Prefabs/UI/Setting/UISettingLanguageSlot";

    public const string kPREFAB_UI_SHARE = "Prefabs/UI/Share/UIShare";

    public const string kPREFAB_UI_SHOP = "Prefabs/UI/Shop/UIShop";
    public const string kPREFAB_UI_SHOP_SLOT = "Prefabs/UI/Shop/UIShopSlot";
    public const string kPREFAB_UI_SHOP_TAB = "Prefabs/UI/Shop/UIShopTab";

    public const string kPREFAB_UI_STORAGE = "Prefabs/UI/Storage/UIStorage";
    public const string kPREFAB_UI_STORAGE_LIST = "Prefabs/UI/Storage/UIStorageList";
    public const string kPREFAB_UI_STORAGE_SLOT = "Prefabs/UI/Storage/UIStorageSlot";

    public const string kPREFAB_UI_CROSS_ROAD = "Prefabs/UI/Crossroad/UICrossroads";
    public const string kPREFAB_UI_CROSS_ROAD_SLOT = "Prefabs/UI/Crossroad/UICrossroadsSlot";

    public const string kPREFAB_UI_TEASER_SCENE = "Prefabs/UI/TeaserScene/UITeaserScene";

    public const string kPREFAB_UI_TIME_LINE = "Prefabs/UI/TimeLine/UITimeLine";
    public const string kPREFAB_UI_TIME_LINE_CHATTING = "Prefabs/UI/TimeLine/UITimeLineChatting";
    public const string kPREFAB_UI_TIME_LINE_CHATTING_SLOT = "Prefabs/UI/TimeLine/UITimeLineChattingSlot";
    public const string kPREFAB_UI_TIME_LINE_DAYS = "Prefabs/UI/TimeLine/UITimeLineDays";
    public const string kPREFAB_UI_TIME_LINE_DAYS_SLOT = "Prefabs/UI/TimeLine/UITimeLineDaysSlot";
    public const string kPREFAB_UI_TIME_LINE_THUMBNAIL = "Prefabs/UI/TimeLine/UITimeLineThumbnail";
    public const string kPREFAB_UI_TIME_LINE_TYPE_SLOT = "Prefabs/UI/TimeLine/UITimeLineTypeSlot";

    public const string kPREFAB_UI_TITLE_SIGN_IN_POPUP = "Prefabs/UI/Title/UISignInPopup";
    public const string kPREFAB_UI_TITLE = "Prefabs/UI/Title/UITitle";

    /// <summary>
    /// This leads to UIDownloadTutorial, which is another asset than UITutorial in the Tutorial
    /// folder. Likewise UIValidVideoCall below is not the UIVideoCall of the Phone folder.
    /// </summary>
    public const string kPREFAB_UI_VALID_CLIENT_TUTORIAL = "Prefabs/UI/ValidClient/UIDownloadTutorial";
    public const string kPREFAB_UI_VALID_CLIENT = "Prefabs/UI/ValidClient/UIValidClient";
    public const string kPREFAB_UI_VALID_VIDEO_CALL = "Prefabs/UI/ValidClient/UIValidVideoCall";

    /// <summary>
    /// VN in the names is the VisualNovel folder in the paths. The asset names do not repeat it,
    /// which leaves short ones such as UICharacter and UISelect, so the folder is needed to tell
    /// what they belong to.
    /// </summary>
    public const string kPREFAB_UI_VN_BACKGROUND = "Prefabs/UI/VisualNovel/UIBackground";
    public const string kPREFAB_UI_VN_SCRIPT = "Prefabs/UI/VisualNovel/UIScript";
    public const string kPREFAB_UI_VN_CHARACTER = "Prefabs/UI/VisualNovel/UICharacter";
    public const string kPREFAB_UI_VN_STORY_CHARACTER = "Prefabs/UI/VisualNovel/UIStoryCharacter";
    public const string kPREFAB_UI_VN_STORY_LOG = "Prefabs/UI/VisualNovel/UIStoryLog";
    public const string kPREFAB_UI_VN_SELECT_FAVOR_EMOJI = "Prefabs/UI/VisualNovel/UISelectFavorEmoji";
    public const string kPREFAB_UI_VN_SELECT = "Prefabs/UI/VisualNovel/UISelect";
    public const string kPREFAB_UI_VN_SELECT_SLOT = "Prefabs/UI/VisualNovel/UISelectSlot";
    public const string kPREFAB_UI_VN_STORY_OPTION = "Prefabs/UI/VisualNovel/UIStoryOption";
    public const string kPREFAB_UI_VN_TALK_ROOM = "Prefabs/UI/VisualNovel/UITalkRoom";
    public const string kPREFAB_UI_VN_TALK_SLOT = "Prefabs/UI/VisualNovel/UITalkSlot";
    public const string kPREFAB_UI_VN_TALK_NOTI_SLOT = "Prefabs/UI/VisualNovel/UITalkNotiSlot";
    public const string kPREFAB_UI_VN_TALK_OWN_SLOT = "Prefabs/UI/VisualNovel/UITalkOwnSlot";
    public const string kPREFAB_UI_VN_ILLUST = "Prefabs/UI/VisualNovel/UIIllust";
    public const string kPREFAB_UI_VN_SCREEN_EFFECT = "Prefabs/UI/VisualNovel/UIScreenEffect";

    /// <summary>
    /// The kind of ending comes first in the asset's name: ENDING_DARK gives UIDarkEnding.
    /// GAME_OVER gives UIGameOver with no Ending in it, so a path put together from the kind plus
    /// Ending would fail for that one.
    /// </summary>
    public const string kPREFAB_UI_ENDING_DARK = "Prefabs/UI/Ending/UIDarkEnding";
    public const string kPREFAB_UI_ENDING_GAME_OVER = "Prefabs/UI/Ending/UIGameOver";
    public const string kPREFAB_UI_ENDING_HAPPY = "Prefabs/UI/Ending/UIHappyEnding";
    public const string kPREFAB_UI_ENDING_NORMAL = "Prefabs/UI/Ending/UINormalEnding";
}
