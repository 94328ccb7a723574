/*
 * Lays out the alarm banner and the two clips that move it. Template stores the parts that change
 * per alarm in fields, which UpdateAlarm fills before it starts the first clip. ShowAlarm leads to
 * HideAlarm by a timed event, and HideAlarm ends in DisposeObject, so an untouched banner removes
 * itself.
 */
namespace Dovecrest;

public sealed partial class UIAlarm
{
    /// <summary>
    /// Counted from the start of the ShowAlarm clip: the slide takes 0.3 seconds of it, which
    /// leaves the banner at rest for 5.7.
    /// </summary>
    const float kSTAY_SECONDS = 6;
    /// <summary>
    /// Distance from the resting place to the hidden one. It must exceed what is needed to clear
    /// the screen edge, or part of the banner would stay visible before and after its slides.
    /// </summary>
    const float kAWAY = 220;

    public static SceneObject Template() =>
        Layer<UIAlarm>(
            Depths.Alarm,
            alarm =>
                [
                    Group(
                            Button(
                                    Design.Content,
                                    152,
                                    alarm.OnTouch,
                                    alarm.m_SpriteOfFrame = Theme.Tile(Design.Content, 152, radius: 28),
                                    Shape(Design.Content - 12, 140, Palette.Paper, 22),
                                    alarm.m_SpriteOfThumbnail = Sprite(104, 104).At(-256, 0),
                                    Theme.Icon("mail", 26, Palette.InkSoft).At(-170, 42),
                                    alarm.m_LabelOfNew = Theme
                                        .Caption("", 400, color: Palette.InkSoft)
                                        .Left()
                                        .Strong()
                                        .At(-148, 42),
                                    alarm.m_LabelOfPreview = Label("", 448, 80, 26, Palette.Ink).Left().At(-184, -16),
                                    Theme.Icon("next", 32, Palette.InkSoft).At(292, 0)
                                )
                                .As(out var banner)
                        )
                        .FromTop(0, 104),
                    alarm.m_Animation = Clips(
                        new Clip(kANIMATION.ShowAlarm)
                            .Y(banner, (0, kAWAY), (0.3f, 0, Ease.Out))
                            .Event(kSTAY_SECONDS, alarm.PlayHideAnimation),
                        new Clip(kANIMATION.HideAlarm)
                            .Y(banner, (0, 0), (0.25f, kAWAY, Ease.In))
                            .Then(alarm.DisposeObject)
                    ),
                ]
        );
}
