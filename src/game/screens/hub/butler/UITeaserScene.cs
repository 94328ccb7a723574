/*
 * Plays a single timed clip over a black screen and then closes itself. The clip fades in the
 * station, lets the feather swing down and brings up two texts, while Update waits for its end.
 * Disposal asks the game manager to show the top layer again, because the desk was hidden before
 * this scene was added.
 */
namespace Dovecrest;

/// <summary>A glimpse of what is to come, after the third season's reward.</summary>
public sealed class UITeaserScene : TarnLayer
{
    const float kDISPOSE_DELAY = 3;

    Animation m_Animation = null!;
    /// <summary>
    /// Seconds since the clip stopped, not since the scene opened.
    /// </summary>
    float m_Tick;

    public static SceneObject Template() =>
        Layer<UITeaserScene>(
            Depths.Tutorial,
            teaser =>
                [
                    Blocker(),
                    Fill(Color.Black),
                    Picture(kBUNDLE.BG, "BG/station").As(out var station),
                    Theme.Shade(640).FromBottom(0, 320),
                    Theme.ItemIcon((int)kITEM.Feather, 144).As(out var feather),
                    Theme.Body(Texts.TeaserLine, 600, 140).Rimmed().At(0, -320).As(out var line),
                    Theme.Title(Texts.TeaserEnd, 600, Palette.Lantern).Rimmed().At(0, -460).As(out var end),
                    teaser.m_Animation = AutoClips(
                        new Clip("Teaser")
                            .Alpha(station, (0, 0), (2, 1))
                            .Y(feather, (0.5f, 860), (5, -160, Ease.Out))
                            .X(feather, (0.5f, -80), (2, 70), (3.5f, -40), (5, 0))
                            .Rotate(feather, (0.5f, 25), (2, -25), (3.5f, 15), (5, 0))
                            .Alpha(line, (2.5f, 0), (3.3f, 1))
                            .Alpha(end, (5, 0), (6, 1))
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Music(kSOUND_BGM.Teaser);
    }

    public override void DisposeObject() => GameManager.Instance.ShowTopLayer();

    protected override void Update()
    {
        // The tick grows only when the clip is no longer playing. Its last key is at 6 seconds, so
        // the scene closes about 9 seconds after the clip starts. A longer clip needs no change
        // here.
        if (!m_Animation.IsPlaying && (m_Tick += Time.Delta) >= kDISPOSE_DELAY)
            GameManager.Instance.DestroyLayer<UITeaserScene>();
    }
}
