namespace TarnGame;

/// <summary>The sounds that nearly every handler starts with.</summary>
public static class Sfx
{
    public static void Play(kSOUND_EFFECT effect) => SoundManager.Instance.Play(kAUDIO.SFX, kBUNDLE.Effect, effect);

    /// <summary>For screens that show before the packages are loaded.</summary>
    public static void PlayBuiltIn(kSOUND_EFFECT effect) => SoundManager.Instance.Play(kAUDIO.SFX, effect);

    public static void Button() => Play(kSOUND_EFFECT.TouchButton);

    public static void Music(kSOUND_BGM tune) => SoundManager.Instance.Play(kAUDIO.BGM, kBUNDLE.BGM, tune);
}
