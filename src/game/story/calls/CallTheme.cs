namespace Dovecrest;

/// <summary>The blocks that the call screens share.</summary>
static class CallTheme
{
    const float kKEY_SIZE = 112;

    /// <summary>The telephone wires over the town. It hides and blocks all that lies under it.</summary>
    public static SceneObject Backdrop() => Group(Blocker(), Picture(kBUNDLE.Texture, "Texture/Phone/wires"));

    /// <summary>A round key with its caption under it.</summary>
    public static UIButton Key(string icon, Wording caption, Action onClick, ButtonStyle style = ButtonStyle.Plain) =>
        Captioned(Theme.IconButton(icon, onClick, style, kKEY_SIZE), caption);

    /// <summary>Two keys in one place, of which the screen shows one.</summary>
    public static SceneObject PauseKey(Action onClick, out SceneObject pause, out SceneObject resume) =>
        Group(
            pause = Key("pause", Texts.CallPause, onClick).Named("ButtonPause"),
            resume = Key("play", Texts.CallResume, onClick, ButtonStyle.Main).Named("ButtonResume").Hidden()
        );

    /// <summary>The key with the receiver put down.</summary>
    public static UIButton HangUpKey(Wording caption, Action onClick) =>
        Captioned(
                Button(
                    kKEY_SIZE,
                    kKEY_SIZE,
                    onClick,
                    Theme.Tile(kKEY_SIZE, kKEY_SIZE, Palette.Rose, kKEY_SIZE),
                    Theme.Icon("phone", kKEY_SIZE * 0.55f, Palette.Ink).Rotated(-135)
                ),
                caption
            )
            .Named("ButtonReject");

    public static UIButton OddsButton() =>
        Theme.Button(Texts.CallOdds, OnTouchChanceTable, ButtonStyle.Plain, 168, 56).Named("ButtonOdds");

    public static string NameOf(int character) => VNScriptData.GetName(character);

    static UIButton Captioned(UIButton key, Wording caption) =>
        key.Holding(Theme.Caption(caption, 184, color: Palette.Paper).Rimmed().At(0, -84));

    static void OnTouchChanceTable()
    {
        Sfx.Button();
        UtilManager.Instance.OpenURL(Texts.CallOddsAddress.Text);
    }
}
