/*
 * Plays the credit video with the game's own music silenced, then closes itself. The video takes
 * over the music volume, which is remembered before it is set to 0 and put back when the layer
 * goes.
 */
namespace Dovecrest;

/// <summary>The credits of a Destiny route: a built-in video with music of its own.</summary>
public sealed class UIVideoCredit : TarnLayer
{
    const float kDISPOSE_DELAY = 3;

    VideoPlayer m_VideoPlayer = null!;
    float m_Tick;
    float m_BGMVolumn;

    public static SceneObject Template() =>
        Layer<UIVideoCredit>(
            Depths.StoryDialog,
            credit => [Blocker(), Fill(Palette.Night), credit.m_VideoPlayer = Video()]
        );

    public override void Initialization()
    {
        base.Initialization();
        var sound = SoundManager.Instance;
        m_VideoPlayer.Volume = m_BGMVolumn = sound.GetVolume(kAUDIO.BGM);
        m_VideoPlayer.Play(Path.Join(App.ResourceFolder, "Video", "Credit.mp4"));
        sound.Stop();
        sound.SetVolume(kAUDIO.BGM, 0);
    }

    public override void DisposeObject()
    {
        m_VideoPlayer.Stop();
        SoundManager.Instance.SetVolume(kAUDIO.BGM, m_BGMVolumn);
        GameManager.Instance.ShowTopLayer();
    }

    protected override void Update()
    {
        // The tick grows in frames where the video is not playing and is not set back, so the
        // layer closes once 3 has added up, even if playback did not begin.
        if (!m_VideoPlayer.IsPlaying && (m_Tick += Time.Delta) >= kDISPOSE_DELAY)
            GameManager.Instance.DestroyLayer<UIVideoCredit>();
    }
}
