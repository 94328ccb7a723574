/*
 * Feeds a directly assigned texture to UIPicture's drawing; null makes it blank.
 */
namespace TarnGame.UI;

public class UITexture : UIPicture
{
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    public override Texture? Picture => Texture;
}
