namespace Dovecrest;

/// <summary>The game's background. Its effects run on beside the line, and never hold it.</summary>
public sealed class UIBackground : UIBasedBackground
{
    const string kBLACK = "1000";
    const string kWHITE = "1001";

    static readonly kCHARACTER[] kSUITORS = [kCHARACTER.JungHi, kCHARACTER.Leo, kCHARACTER.Sol];

    SceneObject m_Stage = null!;
    UIBasedCharacterSlot? m_Character;

    public enum kNOTIFY
    {
        ShowMessengerBG,
    }

    public static SceneObject Template() =>
        Layer<UIBackground>(
            Depths.StoryBackground,
            background =>
                [
                    Blocker(),
                    // Larger than the screen, so that a shake uncovers nothing.
                    ScreenSized(Shape(0, 0, Color.Black), margin: 32),
                    background.m_DummyTexture = Picture(),
                    background.m_Texture = Picture(),
                    background.m_Stage = UICharacter.Floor(),
                ],
            followsCamera: true
        );

    public override void UpdateUI(VNBackgroundData data, Action? endCallback)
    {
        DisposeFavourite();
        base.UpdateUI(data, null);
        // A shake and a fade-out keep the picture before, but plain black and white always show.
        if (
            data
            is { FILE_NAME: kBLACK or kWHITE, EFFECT: VNBackgroundData.kEFFECT.Shaking }
                or { FILE_NAME: kWHITE, EFFECT: VNBackgroundData.kEFFECT.FadeOut }
        )
            LoadPicture(data.FILE_NAME);
        if (data.HOGAMDO == "N")
            ShowFavourite();
        UpdateEndCallback(endCallback);
        ExecuteEndCallback();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.ShowMessengerBG)
            UpdateUI(new() { FILE_NAME = "messenger_bg" }, null);
    }

    public override void DisposeObject()
    {
        DisposeFavourite();
        base.DisposeObject();
    }

    protected override void LoadPicture(string name)
    {
        base.LoadPicture(name == kWHITE ? "WHITE" : name);
        if (name == kBLACK)
            m_Texture.Color = Color.Black;
    }

    void ShowFavourite()
    {
        var player = DataManager.Instance;
        var favourite = kSUITORS.MaxBy(suitor => player.GetFavor(player.GetPlayType(), (int)suitor));
        m_Character = PoolManager.Instance.Pop<UIBasedCharacterSlot>(m_Stage);
        m_Character?.UpdateUI(new() { CODE = (int)favourite, POS = VNCharacterData.kPOS.Center }, false, null);
    }

    void DisposeFavourite()
    {
        m_Character?.DisposeObject();
        m_Character = null;
    }
}
