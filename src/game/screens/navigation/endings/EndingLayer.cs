namespace Dovecrest;

/// <summary>A picture that closes a route, and stays until the player goes on.</summary>
public abstract class EndingLayer<T> : TarnLayer
    where T : TarnLayer
{
    public override void OnEscapeEvent() => DirectionManager.Instance.DestoryLayerFromFade<T>(true);

    public override void DisposeObject() => GameManager.Instance.ShowTopLayer();

    /// <summary>The emblem and the words, which come in one after the other, and the way out.</summary>
    protected SceneObject Epilogue(UITexture emblem, Wording title, Wording line)
    {
        var mark = Group(emblem);
        var words = Group(
            Theme.Title(title, 440).Scaled(1.5f).At(0, 328),
            Theme.Rule(160, Palette.Lantern).At(0, 272),
            Theme.Body(line, 608, 96).At(0, 212)
        );
        var reveal = new Clip("Reveal")
            .Alpha(mark, (0.2f, 0), (0.5f, 1))
            .Scale(mark, (0.2f, 1.3f), (0.6f, 1, Ease.Out))
            .Alpha(words, (0.5f, 0), (1.2f, 1))
            .Y(words, (0.5f, -24), (1.2f, 0, Ease.Out));
        return Group(
            Blocker(),
            Theme.Shade(720, 0.96f).FromBottom(0, 360),
            Group(mark).At(0, 232),
            Group(
                    words,
                    Theme.Button(Texts.EndingContinue, OnEscapeEvent, width: 320).Named("ButtonContinue").At(0, 96)
                )
                .FromBottom(0, 0),
            AutoClips(reveal)
        );
    }
}
