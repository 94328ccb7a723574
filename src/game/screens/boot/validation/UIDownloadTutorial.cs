/*
 * Shows numbered help pictures that the player can leaf through while packages download.
 * Initialization opens the first page, and the two arrow buttons call Turn, which works out the
 * next number and hands it to ShowPage. Nothing here closes the layer: UIValidVideoCall destroys
 * it when its own check ends.
 */
namespace Dovecrest;

/// <summary>Pages to leaf through during the first download.</summary>
public sealed class UIDownloadTutorial : TarnLayer
{
    const int kMIN_TUTORIAL_INDEX = 1;
    const int kMAX_TUTORIAL_INDEX = 6;

    UITexture m_TextureOfTutorial = null!;
    int m_TutorialIndex;

    public static SceneObject Template() =>
        Layer<UIDownloadTutorial>(
            Depths.Screen1,
            pages =>
                [
                    Theme.Backdrop(),
                    pages.m_TextureOfTutorial = Picture(),
                    Theme.IconButton("back", () => pages.Turn(-1)).Named("ButtonPrev").At(-312, 212),
                    Theme.IconButton("next", () => pages.Turn(1)).Named("ButtonNext").At(312, 212),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        ShowPage(kMIN_TUTORIAL_INDEX);
    }

    public override void DisposeObject() => m_TextureOfTutorial.Texture = null;

    void Turn(int pages)
    {
        Sfx.PlayBuiltIn(kSOUND_EFFECT.TouchButton);
        // Wraps at both ends, and the added 6 keeps the remainder from going negative. Back from
        // page 1 gives (0 - 1 + 6) % 6 + 1 = 6, and next from page 6 gives 12 % 6 + 1 = 1.
        ShowPage((m_TutorialIndex - 1 + pages + kMAX_TUTORIAL_INDEX) % kMAX_TUTORIAL_INDEX + 1);
    }

    void ShowPage(int index)
    {
        m_TutorialIndex = index;
        var language = LocalizationSettings.Instance.GetCurrentLanguageToString();
        m_TextureOfTutorial.Texture = ResourceManager.Instance.LoadResource<Texture>($"Tutorial/{language}/{index}");
        m_TextureOfTutorial.MakePixelPerfect();
    }
}
