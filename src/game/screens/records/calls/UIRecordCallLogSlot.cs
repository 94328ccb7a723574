/*
 * Draws one recorded voice call as a pooled row with a face, a title, a status and a replay
 * button. Template builds the pieces and keeps them in fields, UpdateUI fills them from a table
 * row and shows the slot, and the button hands that same row to the phone screen. UpdateUI has to
 * run before a replay can carry a call, because m_Data is null until then and again after
 * DisposeObject.
 */
namespace Dovecrest;

public sealed class UIRecordCallLogSlot : TarnObject
{
    static readonly Color kDEFAULT_STATUS_COLOR = Color.Hex(0x2C7057);
    static readonly Color kMISSED_STATUS_COLOR = Color.Hex(0xB23A5B);

    UISprite m_SpriteOfFace = null!;
    UILabel m_LabelOfTitle = null!;
    UILabel m_LabelOfStatus = null!;
    UISprite m_SpriteOfStatus = null!;
    VoiceCallTableData? m_Data;

    public static SceneObject Template() =>
        Item<UIRecordCallLogSlot>(slot =>
            [
                Theme.Tile(Design.Content, 152, Palette.Paper),
                slot.m_SpriteOfFace = Sprite(112, 112).At(-252, 0),
                slot.m_LabelOfTitle = Theme.Heading("", 384, Palette.Ink).Left().At(-176, 24),
                slot.m_SpriteOfStatus = Sprite(36, 36).At(-158, -28),
                slot.m_LabelOfStatus = Theme.Caption("", 336).Left().Strong().At(-130, -28),
                Theme.IconButton("play", slot.OnTouchReplay, size: 88).Named("ButtonReplay").At(264, 0),
            ]
        );

    public void UpdateUI(VoiceCallTableData row)
    {
        m_Data = row;
        SpriteManager.Instance.UpdateRecordFace(m_SpriteOfFace, row.CHARACTER);
        SpriteManager.Instance.UpdateVoiceCallStatus(m_SpriteOfStatus, row.TYPE);
        m_LabelOfTitle.Text = row.SCRIPT.GetText();
        (m_LabelOfStatus.Text, m_LabelOfStatus.Color) =
            row.TYPE == VoiceCallTableData.kTYPE.Missed
                ? (Texts.CallMissed.Text, kMISSED_STATUS_COLOR)
                : (Texts.CallOnFile.Text, kDEFAULT_STATUS_COLOR);
        Show();
    }

    public override void DisposeObject()
    {
        // The slot goes back to the pool and can be used again, so it must not keep the row of its
        // last call.
        m_Data = null;
        PoolManager.Instance.Push<UIRecordCallLogSlot>(this);
    }

    void OnTouchReplay()
    {
        Sfx.Button();
        // Hiding comes before opening, so the phone is not among the layers that get hidden.
        GameManager.Instance.HideAll<TarnLayer>();
        UIPhoneCall.Open()?.UpdateCallUI(UIPhoneCall.kTYPE.Voice, m_Data);
    }
}
