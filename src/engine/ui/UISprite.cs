namespace TarnGame.UI;

/// <summary>Shows a named picture of an atlas; one with a border is drawn as a nine-slice.</summary>
public sealed class UISprite : UIPicture
{
    Texture? m_Picture;

    public Atlas? Atlas
    {
        get;
        set
        {
            if (Change(ref field, value))
                Resolve();
        }
    }

    public string SpriteName
    {
        get;
        set
        {
            if (Change(ref field, value))
                Resolve();
            if (m_Picture == null && Atlas != null && value != "")
                Log.Error($"The sprite {Atlas.Name}/{value} is missing.");
        }
    } = "";

    public override Texture? Picture => m_Picture;

    void Resolve() => m_Picture = Atlas?.GetSprite(SpriteName);
}
