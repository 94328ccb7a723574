/*
 * Builds the ringing screen: a face with two ripples, a badge for the kind of call, name and
 * status labels, and the keys for an incoming call. Whatever differs between calls is stored in
 * fields, which Ring fills or switches. The two ripples are the same clip with different delays,
 * so one follows the other.
 */
namespace Dovecrest;

public sealed partial class UIPhoneCall
{
    const float kFACE_SIZE = 320;
    /// <summary>
    /// Has to cover the longest delay plus the 1.3 of movement: 0.4 + 1.3 = 1.7, which fits in 1.8.
    /// </summary>
    const float kRIPPLE_SECONDS = 1.8f;

    /// <summary>
    /// The phone and video icons share one spot, and Ring shows the one that fits the type. Reject
    /// is a static handler and needs no instance, while accept goes through the ring because it
    /// uses the stored call.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIPhoneCall>(
            Depths.Ring,
            ring =>
                [
                    CallTheme.Backdrop(),
                    Theme
                        .PopIn(
                            Group(
                                Ripple(0),
                                Ripple(0.4f),
                                ring.m_SpriteOfFace = Sprite(kFACE_SIZE, kFACE_SIZE),
                                Group(
                                        Theme.Tile(88, 88, Palette.Paper, 44),
                                        ring.m_RootOfVoiceIcon = Theme.Icon("phone", 48, Palette.Ink),
                                        ring.m_RootOfVideoIcon = Theme.Icon("video", 48, Palette.Ink)
                                    )
                                    .At(116, -116)
                            )
                        )
                        .At(0, 288),
                    ring.m_LabelOfName = Theme.Title("", Design.Content).Rimmed().Scaled(1.4f).At(0, 48),
                    ring.m_LabelOfStatus = Theme.Body("", Design.Content).Rimmed().At(0, -24),
                    ring.m_RootOfReceive = Group(
                            CallTheme.HangUpKey(Texts.CallReject, OnTouchReject).At(-160, 0),
                            CallTheme
                                .Key("phone", Texts.CallAccept, ring.OnTouchAccept, ButtonStyle.Main)
                                .Named("ButtonAccept")
                                .At(160, 0)
                        )
                        .FromBottom(0, 192),
                ]
        );

    /// <summary>
    /// Grows the outline from 0.95 to 1.5 of its size while it fades from 0.9 to 0. With delay 0 it
    /// has faded by 1.3 and stays unseen until the loop restarts at 1.8.
    /// </summary>
    static SceneObject Ripple(float delay)
    {
        var ring = Shape(kFACE_SIZE, kFACE_SIZE, Palette.Lantern, kFACE_SIZE)
            .Set(shape => (shape.Hollow, shape.OutlineColor, shape.OutlineWidth) = (true, Palette.Lantern, 4));
        var clip = new Clip("Ripple")
            .Scale(ring, (delay, 0.95f), (delay + 1.3f, 1.5f, Ease.Out))
            .Alpha(ring, (delay, 0.9f), (delay + 1.3f, 0));
        return Group(ring, AutoClips(clip.Lasting(kRIPPLE_SECONDS).Loop()));
    }
}
