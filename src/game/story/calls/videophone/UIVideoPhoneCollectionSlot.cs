/*
 * Shows one video call as a card, with a replay mark if the player owns it or a dark cover and a
 * lock if not. UpdateUI binds the call and its thumbnail, and UpdateOwned picks the overlay and
 * can be called again on its own after a win. Touching an owned card rings through UIPhoneCall.
 */
namespace Dovecrest;

public sealed class UIVideoPhoneCollectionSlot : TarnObject
{
    const float kWIDTH = 624;
    const float kHEIGHT = 352;

    UITexture m_Texture = null!;
    SceneObject m_RootOfOn = null!;
    SceneObject m_RootOfOff = null!;
    /// <summary>
    /// Starts as a blank row, so ownership checks get an object even before UpdateUI.
    /// </summary>
    VideoCallTableData m_Data = new();

    public static SceneObject Template() =>
        Item<UIVideoPhoneCollectionSlot>(slot =>
            [
                Button(
                    Design.Content,
                    448,
                    slot.OnTouch,
                    Theme.Tile(Design.Content, 448, Palette.Paper),
                    slot.m_Texture = Picture(kWIDTH, kHEIGHT).At(0, 32),
                    slot.m_RootOfOn = Group(
                        Theme.Heading(Texts.VideoCallReplay, 480, Palette.Ink).Left().At(-300, -184),
                        Group(Theme.Face(96, 96, ButtonStyle.Main), Theme.Icon("play", 52, Palette.Ink)).At(248, -152)
                    ),
                    slot.m_RootOfOff = Group(
                        Shape(kWIDTH, kHEIGHT, Palette.Night.WithAlpha(0.8f), 12).At(0, 32),
                        Theme.Icon("lock", 96).At(0, 32),
                        Theme.Heading(Texts.VideoCallLocked, 600, Palette.InkSoft).Left().At(-300, -184)
                    )
                ),
            ]
        );

    public void UpdateUI(VideoCallTableData call)
    {
        m_Data = call;
        SpriteManager.Instance.UpdateVideoThumbnail(m_Texture, call.INDEX);
        UpdateOwned();
        Show();
    }

    public void UpdateOwned()
    {
        m_RootOfOn.SetActive(DataManager.Instance.HasVideoCall(m_Data));
        // Derived from the other overlay, so one of the two is on and the other off.
        m_RootOfOff.SetActive(!m_RootOfOn.ActiveSelf);
    }

    public override void DisposeObject()
    {
        // Cleared so that a pooled slot does not show the last call's thumbnail when it is used
        // again.
        m_Texture.Texture = null;
        PoolManager.Instance.Push<UIVideoPhoneCollectionSlot>(this);
    }

    void OnTouch()
    {
        // Asks for ownership again and does not rely on the overlay. It returns before the sound,
        // so a locked card stays silent.
        if (!DataManager.Instance.HasVideoCall(m_Data))
            return;
        Sfx.Button();
        // The number is turned into text because the video overload takes a string, which Ring
        // parses back to find the caller.
        UIPhoneCall.Open()?.UpdateCallUI(UIPhoneCall.kTYPE.Video, $"{m_Data.INDEX}");
    }
}
