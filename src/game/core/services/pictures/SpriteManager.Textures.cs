/*
 * Chooses the full-size pictures for screens: it builds a path inside a bundle from indexes,
 * types, the on or off state and the language, and puts the loaded texture on the widget. The
 * helpers differ in effect. SetTexture with a bundle puts the bundle's name before the path and
 * sets picture and size; UpdateTexture takes the whole path and also enables the widget; a direct
 * assignment to Texture skips the resizing. Pictures with text in them mostly go through the {0}
 * form of UpdateTexture, which falls back to English.
 */
namespace Dovecrest;

public sealed partial class SpriteManager
{
    /// <summary>
    /// The language is a folder within the path, as in "Achievement/1/English/2", and no other
    /// language is tried here.
    /// </summary>
    public void UpdateAchievementSeasonReward(UITexture texture, int seasonIndex, int index) =>
        UpdateTexture(texture, kBUNDLE.Achievement, $"Achievement/{seasonIndex}/{Language}/{index}");

    /// <summary>
    /// While the episode is closed, isActive is ignored and "AfterEnding/unknown" is shown.
    /// </summary>
    public void UpdateAfterEndingThumbnail(UITexture texture, string directionName, bool isOpen, bool isActive) =>
        SetTexture(texture, kBUNDLE.AfterEnding, isOpen ? $"{directionName}_{OnOff(isActive)}" : "unknown");

    public void UpdateDLCTypeThumbnail(UITexture texture, DLCTableData.kTYPE type) =>
        SetTexture(texture, kBUNDLE.DLC, $"Type/{type:D}");

    public void UpdateDLCThumbnail(UITexture texture, int index, bool isActive) =>
        SetTexture(texture, kBUNDLE.DLC, $"{index}_{OnOff(isActive)}");

    public void UpdateShopIcon(UITexture texture, ShopIconData icon) =>
        SetTexture(texture, kBUNDLE.Shop, $"Icon/{icon.SPRITE_NAME}");

    public void UpdateShopFocusProduct(UITexture texture, ShopIconData icon) =>
        UpdateTexture(texture, kBUNDLE.Shop, $"Shop/Product/{icon.GetIconPath()}");

    /// <summary>
    /// The doubled braces come out of the interpolation as {0}, so index 12 gives "Package/{0}/12",
    /// and UpdateTexture then makes it "Package/English/12" for English.
    /// </summary>
    public void UpdatePackage(UITexture texture, int index) =>
        UpdateTexture(texture, kBUNDLE.Package, $"Package/{{0}}/{index}", Language);

    public void UpdatePackageReward(UITexture texture, int index) => SetTexture(texture, kBUNDLE.Package, $"{index}");

    public void UpdateLobbyBG(UITexture texture, int skinCode) => SetTexture(texture, kBUNDLE.Lobby, $"{skinCode}");

    public void UpdateLobbyBG(UITexture texture, UITexture sofaLeft, UITexture sofaRight, TitleTableData titleRow)
    {
        SetTexture(texture, kBUNDLE.Lobby, $"{titleRow.LOBBY}/BG");
        // Sofas are optional. The result is ignored on purpose of the layout: a season without the
        // piece leaves that widget with the texture it already had.
        TrySetLobbyPiece(sofaLeft, titleRow, "Sofa_L");
        TrySetLobbyPiece(sofaRight, titleRow, "Sofa_R");
    }

    public void UpdateLobbyChandelier(UITexture texture, ParticleGlow glow, TitleTableData titleRow)
    {
        // The glow belongs to the chandelier, so it is loaded only when the season has one;
        // otherwise both widgets stay untouched.
        if (TrySetLobbyPiece(texture, titleRow, "Chandelier"))
            glow.Texture = Load(kBUNDLE.Lobby, $"Lobby/{titleRow.LOBBY}/ChandelierEffect1");
    }

    public void UpdateHalloweenGhost(UITexture texture, bool isLeftMove)
    {
        // Moving right is always ghost 2. Moving left draws a number and lets its parity choose:
        // 37 gives ghost 3, 40 gives ghost 1.
        var ghost =
            !isLeftMove ? 2
            : Chance.Range(1, 100) % 2 == 1 ? 3
            : 1;
        SetTexture(texture, kBUNDLE.Lobby, $"Halloween_Ghost_{ghost}");
    }

    public void UpdateCostumeThumbnail(UITexture texture, int itemCode) =>
        UpdateTexture(texture, kBUNDLE.Costume, $"Costume/{itemCode}");

    /// <summary>
    /// Assigned directly, without MakePixelPerfect, so this method does not fit the widget to the
    /// part's picture.
    /// </summary>
    public void UpdateCostume(UITexture texture, int characterIndex, int itemCode, string part) =>
        texture.Texture = Load(kBUNDLE.Costume, $"Costume/{characterIndex}/{itemCode}/{part}");

    /// <summary>
    /// The order matters: UpdateAlbum sets the picture and its own size, and ShrinkToFit then works
    /// from that size. The node's active state is set either way, so one hidden for lack of a
    /// picture returns with the next picture found.
    /// </summary>
    public void UpdateStoryIllust(UITexture texture, string fileName, int maxWidth, int maxHeight)
    {
        UpdateAlbum(texture, fileName);
        texture.Node.SetActive(texture.Texture is not null);
        ShrinkToFit(texture, maxWidth, maxHeight);
    }

    /// <summary>
    /// A picture in the current language's folder wins. The fallback is the common one directly
    /// under "Illust", not the English one, and it is loaded only when the first search finds
    /// nothing.
    /// </summary>
    public void UpdateAlbum(UITexture texture, string fileName) =>
        SetTexture(
            texture,
            Find(kBUNDLE.Illust, $"Illust/{Language}/{fileName}") ?? Load(kBUNDLE.Illust, $"Illust/{fileName}")
        );

    public void UpdateAlbumThumbnail(UITexture texture, string fileName) =>
        SetTexture(texture, kBUNDLE.Illust, $"Thumbnail/{fileName}a");

    /// <summary>
    /// Index 0 has one picture for both states, so isEnable counts only for other characters: 3
    /// gives "3_on" or "3_off".
    /// </summary>
    public void UpdateVideoCallCharacter(UITexture texture, int character, bool isEnable) =>
        texture.Texture = Load(
            kBUNDLE.Texture,
            $"Texture/VideoCall/Character/{(character == 0 ? "0" : $"{character}_{OnOff(isEnable)}")}"
        );

    public void UpdateVideoThumbnail(UITexture texture, int index) =>
        texture.Texture = Load(kBUNDLE.Texture, $"Texture/VideoCall/Thumbnail/{index}");

    public void UpdateRurodeviChance(UITexture texture, LootBoxTableData.kTYPE type) =>
        UpdateTexture(texture, kBUNDLE.Rurodevi, $"Rurodevi/{{0}}/{type:D}", Language);

    public void UpdateCreditTexture(UITexture texture, string fileName) =>
        SetTexture(texture, kBUNDLE.Credit, fileName);

    /// <summary>
    /// An empty row has no character to name, so it shows "unknown" whatever isEnable says.
    /// </summary>
    public void UpdateRecordStoryRootThumbnail(UITexture texture, RecordStoryRootTableData rootRow, bool isEnable) =>
        SetTexture(texture, kBUNDLE.Record, rootRow.IsEmpty() ? "unknown" : $"{rootRow.CHARACTER:D}_{OnOff(isEnable)}");

    /// <summary>
    /// Coincidence has no character in its name. With a type of value 1 and character 3 the other
    /// form gives "1_3_on".
    /// </summary>
    public void UpdateTimeLineDays(UITexture texture, bool isEnable, kSTORY_TYPE type, kCHARACTER character) =>
        SetTexture(
            texture,
            kBUNDLE.TimeLine,
            type == kSTORY_TYPE.Coincidence
                ? $"{type:D}_{OnOff(isEnable)}"
                : $"{type:D}_{character:D}_{OnOff(isEnable)}"
        );

    public void UpdateTimeLineRoot(UITexture texture, kCHARACTER character, bool isEnable) =>
        UpdateTimeLineDays(texture, isEnable, kSTORY_TYPE.Fate, character);

    /// <summary>
    /// This path is a plain string, not an interpolated one, so {0} is written with single braces.
    /// </summary>
    public void UpdateCrossroadsBG(UITexture texture) =>
        UpdateTexture(texture, kBUNDLE.Texture, "Texture/{0}/crossroads_bg_dlc", Language);

    public void UpdateTutorial(UITexture texture, TutorialTableData.kTYPE type, int index)
    {
        // Has to run before the shrinking below, because it sets the widget back to the page's own
        // size. Page 2 of a type with the value 1 is "Tutorial/{0}/1_2" before the language goes
        // in.
        UpdateTexture(texture, kBUNDLE.Tutorial, $"Tutorial/{{0}}/{type:D}_{index}", Language);
        // Pages are drawn for the tallest screen.
        if (GameManager.Instance.Ratio.Y == 1)
            ShrinkToFit(texture, 720, 1280);
    }

    /// <summary>
    /// The file name becomes part of a format string, so it must not contain braces of its own.
    /// </summary>
    public void UpdateNotice(UITexture texture, string fileName) =>
        UpdateTexture(texture, kBUNDLE.Notice, $"Notice/{{0}}/{fileName}", Language);

    public void UpdateGameOver(UITexture texture) => UpdateTexture(texture, kBUNDLE.Ending, "Ending/game_over");

    public void UpdateNormalEnding(UITexture bgTexture, UITexture textTexture)
    {
        UpdateTexture(bgTexture, kBUNDLE.Ending, "Ending/normal_bg");
        UpdateTexture(textTexture, kBUNDLE.Ending, "Ending/normal_text");
    }

    public void UpdateDarkEnding(UITexture textTexture, UITexture topCloudTexture, UITexture bottomCloudTexture)
    {
        UpdateTexture(textTexture, kBUNDLE.Ending, "Ending/dark_text");
        UpdateTexture(topCloudTexture, kBUNDLE.Ending, "Ending/dark_cloud_top");
        UpdateTexture(bottomCloudTexture, kBUNDLE.Ending, "Ending/dark_cloud_bottom");
    }

    /// <summary>
    /// Searches the season's folder and reports whether the piece exists. On false the widget has
    /// not been changed, and the caller decides what that means.
    /// </summary>
    static bool TrySetLobbyPiece(UITexture widget, TitleTableData titleRow, string piece)
    {
        if (Find(kBUNDLE.Lobby, $"Lobby/{titleRow.LOBBY}/{piece}") is not { } texture)
            return false;

        SetTexture(widget, texture);
        return true;
    }
}
