/*
 * Gives a carousel card its look from its distance to the centre. UpdateActiveObject and
 * UpdateInactiveObject both lead to UpdateLook, which sets the depth and calls the subclass's
 * UpdatePicture only when the light changes. DisposeObject clears the card and returns it to the
 * pool.
 */
namespace Dovecrest;

/// <summary>A large stamp in a carousel: lit at the centre, and dim behind it elsewhere.</summary>
public abstract class PictureCard : CoverObject
{
    const int kDEFAULT_DEPTH = 100;

    protected UITexture m_Texture = null!;
    SceneObject m_RootOfLock = null!;
    /// <summary>
    /// Null until the first look, so it equals neither true nor false and the first call loads a
    /// picture. DisposeObject sets it back for the card's next use.
    /// </summary>
    bool? m_IsLit;

    public override void UpdateActiveObject() => UpdateLook(0);

    public override void UpdateInactiveObject(int offset) => UpdateLook(Math.Abs(offset));

    public void ShowLock(bool isLocked) => m_RootOfLock.SetActive(isLocked);

    public override void DisposeObject()
    {
        (m_Texture.Texture, m_IsLit) = (null, null);
        ShowLock(false);
        PoolManager.Instance.PushByClass(this);
    }

    protected static SceneObject Card<T>()
        where T : PictureCard, new() =>
        Item<T>(card =>
            [
                card.m_Texture = Picture(),
                card.m_RootOfLock = Group(
                        Theme.Tile(112, 112, Palette.Night.WithAlpha(0.85f), radius: 56),
                        Theme.Icon("lock", 56)
                    )
                    .At(0, -200)
                    .Hidden(),
            ]
        );

    protected abstract void UpdatePicture(bool isLit);

    // Called on every frame of a glide.
    void UpdateLook(int steps)
    {
        // The centre card gets 100 and one two steps away on either side 98, so nearer cards lie
        // in front.
        Node.DepthOffset = kDEFAULT_DEPTH - steps;
        if (m_IsLit == (steps == 0))
            return;
        m_IsLit = steps == 0;
        UpdatePicture(steps == 0);
    }
}
