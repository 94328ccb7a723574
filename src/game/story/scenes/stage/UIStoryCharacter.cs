namespace Dovecrest;

/// <summary>The game's figure: it wears accessories, and steps to the front when it speaks.</summary>
public sealed class UIStoryCharacter : UIBasedCharacterSlot
{
    const int kDEFAULT_DEPTH = 2;
    const int kSPEEK_DEPTH = 30;
    const int kDEPTH_PER_POS = 5;
    const float kSPEEK_SCALE = 0.9f;
    const float kNON_SPEEK_SCALE = 0.9f;

    readonly UITexture[] m_TextureOfAcc = [Picture(), Picture()];

    public static SceneObject Template() =>
        Item<UIStoryCharacter>(slot =>
            [slot.m_TextureOfBody = Picture(), slot.m_TextureOfFace = Picture(), .. slot.m_TextureOfAcc]
        );

    public override void UpdateUI(VNCharacterData data, bool isSpeek, Action? onLeft)
    {
        var tables = TableManager.Instance;
        // Of those not speaking, the middle one stands in front: the sides keep their faces clear of it anyway.
        var rank = data.POS == VNCharacterData.kPOS.Center ? 4 : (int)data.POS;
        Node.DepthOffset = kDEFAULT_DEPTH + (isSpeek ? kSPEEK_DEPTH : rank * kDEPTH_PER_POS);

        var count = data.CODE == Constants.kCHARACTER_EATER ? 2 : 1;
        foreach (var (number, accessory) in m_TextureOfAcc.Index())
        {
            var isWorn = number < count && tables.HasCharacterAcc(data.CODE, number);
            accessory.Load(kBUNDLE.CharacterAcc, isWorn ? $"{data.CODE}_{number}" : "");
            accessory.Node.Position = tables.GetCharacterAccPosition(data.CODE, number);
        }
        base.UpdateUI(data, isSpeek, onLeft);
    }

    public override void DisposeObject()
    {
        foreach (var accessory in m_TextureOfAcc)
            accessory.Texture = null;
        base.DisposeObject();
    }

    protected override int FaceOf(VNCharacterData data) => TableManager.Instance.GetMappingFaceIndex(data.FACE);

    protected override void UpdateSpeekState(bool isSpeek)
    {
        base.UpdateSpeekState(isSpeek);
        Node.Scale = new(isSpeek ? kSPEEK_SCALE : kNON_SPEEK_SCALE);
        foreach (var accessory in m_TextureOfAcc)
            accessory.Color = m_TextureOfBody.Color;
    }
}
