namespace Dovecrest;

/// <summary>A card that lies over the character menu, and brings it back along with itself.</summary>
public abstract class CharacterDialog : MenuLayer
{
    public override void Show()
    {
        base.Show();
        Layers.Show<UICharacterMenu>();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_EFFECT.ExitMenuPopup);
        Close();
    }
}
