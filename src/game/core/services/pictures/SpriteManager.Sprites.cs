/*
 * Turns a character index, an item code or an enum value into a sprite name and shows that sprite
 * on the widget passed in. Most methods only choose an atlas and compose the name; UpdateSprite
 * then attaches the atlas, sets the name and gives the widget the picture's own size, or disables
 * the widget when the atlas cannot be had. Buttons take another way: only the names of their
 * normal and pressed states are written, and no atlas is attached for them. The composed names are
 * a contract with the atlases, so changing a prefix or an enum member's name here changes which
 * picture is looked for.
 */
namespace Dovecrest;

public sealed partial class SpriteManager
{
    public void UpdateCharacterThumbnail(UISprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.CharacterThumbnail, $"{characterIndex}");

    public void UpdateCharacterLootFace(UISprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.CharacterLoot, $"{characterIndex}");

    public void UpdateBirthCharacter(UISprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.Birthday, $"{characterIndex}");

    public void UpdateLinkingBig(UISprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.LinkingBig, $"{itemCode}");

    public void UpdateLinkingSmall(UISprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.LinkingSmall, $"{itemCode}");

    /// <summary>
    /// The three outside sign-in services have an icon. Any other login type hides the widget, and
    /// a later call with one of the three enables it again through UpdateSprite.
    /// </summary>
    public void UpdateAccountType(UISprite sprite, kLOGIN_TYPE loginType)
    {
        if (loginType is kLOGIN_TYPE.Google or kLOGIN_TYPE.Facebook or kLOGIN_TYPE.Apple)
            UpdateSprite(sprite, kATLAS.Setting, IconOf(loginType));
        else
            sprite.Enabled = false;
    }

    public void UpdateAchievementReward(UISprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.Achievement, $"{itemCode}");

    /// <summary>
    /// Shares the Achievement atlas with the rewards, so the prefix keeps character 5 ("icon_5")
    /// apart from item code 5 ("5").
    /// </summary>
    public void UpdateAchievementIcon(UISprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.Achievement, $"icon_{characterIndex}");

    /// <param name="size">The square to shrink the face into; 0 for its own size.</param>
    public void UpdateChatThumbnail(UISprite sprite, int characterIndex, int size = 0)
    {
        UpdateSprite(sprite, kATLAS.Chat, NameOf(characterIndex));
        // Must come after UpdateSprite, which puts the widget back to the picture's own size and
        // would undo the shrinking.
        if (size != 0)
            ShrinkToFit(sprite, size, size);
    }

    /// <summary>
    /// Asks the atlas itself without touching a widget. An atlas that cannot be loaded counts as
    /// not having the face.
    /// </summary>
    public bool IsValidSpriteChatThumbnail(int characterIndex) =>
        GetAtlas(nameof(kATLAS.Chat))?.Has($"{characterIndex}") ?? false;

    /// <summary>
    /// The enum's number is the character index, and with no size given the face keeps its own
    /// size.
    /// </summary>
    public void UpdateRecordFace(UISprite sprite, kCHARACTER character) => UpdateChatThumbnail(sprite, (int)character);

    /// <summary>Starts invisible: an animation shows it.</summary>
    public void UpdateSelectFavor(UISprite sprite, int characterIndex)
    {
        UpdateSprite(sprite, kATLAS.Chat, $"favor_{characterIndex}");
        // UpdateSprite may enable the widget but does not touch its alpha, so this alone keeps the
        // picture unseen until something raises it.
        sprite.Alpha = 0;
    }

    public void UpdateSelectFavorEmoji(UISprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.Chat, $"select_favor_{characterIndex}");

    /// <summary>
    /// The comparison takes in each tab whose number lies from Function to Exchange, both included,
    /// so the order of the enum's members matters. Function gives "icon_function"; a tab outside
    /// the range gets no icon name.
    /// </summary>
    public void UpdateShopTab(UISprite sprite, ShopTableData.kTAB tab) =>
        UpdateSprite(
            sprite,
            kATLAS.Shop,
            tab is >= ShopTableData.kTAB.Function and <= ShopTableData.kTAB.Exchange ? IconOf(tab) : ""
        );

    public void UpdateShopPayIcon(UISprite sprite, int itemCode) => UpdateSprite(sprite, kATLAS.Shop, $"{itemCode}");

    public void UpdatePackageIcon(UISprite sprite, int index) => UpdateSprite(sprite, kATLAS.Package, $"{index}");

    /// <summary>
    /// Fills both looks of one tab in a single call: character 3 gives "tab_3_on" and "tab_3_off".
    /// Which of the two is visible is left to the caller.
    /// </summary>
    public void UpdateCostumeTab(UISprite enableSprite, UISprite disableSprite, int characterIndex)
    {
        UpdateSprite(enableSprite, kATLAS.Costume, $"tab_{characterIndex}_on");
        UpdateSprite(disableSprite, kATLAS.Costume, $"tab_{characterIndex}_off");
    }

    public void UpdateCostumeIcon(UISprite sprite, string part) => UpdateSprite(sprite, kATLAS.Costume, part);

    public void UpdateStorageIcon(UISprite sprite, bool isLoad) =>
        UpdateSprite(sprite, kATLAS.Storage, isLoad ? "icon_load" : "icon_save");

    public void UpdateStorageEmptyBG(UISprite sprite) => UpdateSprite(sprite, kATLAS.Storage, "list_slot_lock");

    /// <summary>
    /// Coincidence has a single background without a character. It has to be singled out before
    /// RouteOf, which would name it "destiny_" and the character's number.
    /// </summary>
    public void UpdateStorageSlotBG(UISprite sprite, UserStorageData slot) =>
        UpdateSprite(
            sprite,
            kATLAS.Storage,
            slot.GetStoryType() == kSTORY_TYPE.Coincidence
                ? "coincidence"
                : RouteOf(slot.GetStoryType(), slot.GetCharacter())
        );

    public void UpdateRurodeviType(UISprite moonSprite, UISprite bloodSprite, LootBoxTableData.kTYPE type)
    {
        // Other box types leave both sprites exactly as they were, neither hidden nor cleared.
        if (type is not (LootBoxTableData.kTYPE.Free or LootBoxTableData.kTYPE.Pay))
            return;

        var colour = type == LootBoxTableData.kTYPE.Pay ? "purple" : "red";
        UpdateSprite(moonSprite, kATLAS.Rurodevi, $"moon_{colour}");
        UpdateSprite(bloodSprite, kATLAS.Rurodevi, $"blood_{colour}");
    }

    /// <summary>
    /// The D format writes the enum's number, not its name, so a type with the value 2 shows
    /// "album_2_on".
    /// </summary>
    public void UpdateAlbumIcon(UISprite sprite, AlbumTableData.kTYPE type) =>
        UpdateSprite(sprite, kATLAS.Album, $"album_{type:D}_on");

    public void UpdateAlbumIcon(UIButton button, UISprite sprite, AlbumTableData.kTYPE type)
    {
        // The sprite overload attaches the Album atlas and shows the "on" picture. SetButton then
        // names the states for the same type, "album_2_on" and "album_2_off" for the value 2.
        UpdateAlbumIcon(sprite, type);
        SetButton(button, $"album_{type:D}");
    }

    public void UpdateToastIcon(UISprite sprite, int itemCode) => UpdateSprite(sprite, kATLAS.Toast, NameOf(itemCode));

    public void UpdatePhoneCall(UISprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.Phone, $"face_{characterIndex}");

    public void UpdatePhoneTab(UISprite sprite, int characterIndex) =>
        UpdateSprite(sprite, kATLAS.Phone, $"tab_{characterIndex}");

    /// <summary>
    /// Only a missed call has its own icon; each other type counts as complete.
    /// </summary>
    public void UpdateVoiceCallStatus(UISprite sprite, VoiceCallTableData.kTYPE type) =>
        UpdateSprite(sprite, kATLAS.Phone, type == VoiceCallTableData.kTYPE.Missed ? "icon_missed" : "icon_complete");

    public void UpdateMailType(UISprite sprite, MailData.kTYPE type)
    {
        // An undefined value would print as a bare number, such as "icon_99", so it is dropped
        // here and the sprite stays as it was.
        if (Enum.IsDefined(type))
            UpdateSprite(sprite, kATLAS.MailBox, IconOf(type));
    }

    public void UpdateTimeLineDays(UISprite sprite, int day) => UpdateSprite(sprite, kATLAS.TimeLine, $"{day}day");

    /// <summary>
    /// Uses the overload that puts the language into {0} and turns to English when the atlas lacks
    /// that name.
    /// </summary>
    public void UpdateTimeLineExplain(UISprite sprite) =>
        UpdateSprite(sprite, kATLAS.TimeLine, "explain_{0}", Language);

    /// <summary>
    /// Three characters have a gauge of their own, named by their number; each other value asks for
    /// one shared name.
    /// </summary>
    public void UpdateTimeLineGauge(UISprite sprite, kCHARACTER character) =>
        UpdateSprite(
            sprite,
            kATLAS.TimeLine,
            character is kCHARACTER.JungHi or kCHARACTER.Leo or kCHARACTER.Sol ? $"gauge_{character:D}" : "guage"
        );

    /// <summary>
    /// A character decides first, and then isEnable plays no part. Without one the story type is
    /// shown: for the value 2, "type_2" when enabled, otherwise "type_2_{0}" with the language
    /// filled in. The doubled braces are what lets {0} survive the interpolation for UpdateSprite
    /// to fill.
    /// </summary>
    public void UpdateTimeLineThumbnail(UISprite sprite, kSTORY_TYPE type, kCHARACTER character, bool isEnable)
    {
        if (character != kCHARACTER.None)
            UpdateSprite(sprite, kATLAS.TimeLine, RouteOf(type, character));
        else if (isEnable)
            UpdateSprite(sprite, kATLAS.TimeLine, $"type_{type:D}");
        else
            UpdateSprite(sprite, kATLAS.TimeLine, $"type_{type:D}_{{0}}", Language);
    }

    public void UpdatePayButton(UIButton button, bool isPurchasable) =>
        SetButton(button, isPurchasable ? "btn_purchase" : "btn_soldout");

    public void UpdateRurodeviTouchButton(UIButton button, bool isActive)
    {
        // An active button has two looks, "btn_jewel_on" and "btn_jewel_off". An inactive one gets
        // the same name for both states, so pressing it changes nothing on screen.
        if (isActive)
            SetButton(button, "btn_jewel");
        else
            button.NormalSprite = button.PressedSprite = "btn_jewel_inactive";
    }

    /// <summary>
    /// The suffix "_on" is the resting look and "_off" the pressed one: "btn_purchase" becomes
    /// "btn_purchase_on" and "btn_purchase_off".
    /// </summary>
    static void SetButton(UIButton button, string name) =>
        (button.NormalSprite, button.PressedSprite) = ($"{name}_on", $"{name}_off");

    /// <summary>The code 0 is nobody and nothing, and shows no sprite.</summary>
    static string NameOf(int code) => code == 0 ? "" : $"{code}";

    static string IconOf(Enum kind) => $"icon_{kind}".ToLowerInvariant();

    /// <summary>
    /// Fate with character 3 gives "fate_3", and each other story type gives "destiny_3". Callers
    /// with a type that fits neither word must deal with it first.
    /// </summary>
    static string RouteOf(kSTORY_TYPE type, kCHARACTER character) =>
        $"{(type == kSTORY_TYPE.Fate ? "fate" : "destiny")}_{character:D}";
}
