/*
 * Shows a line of the script as a centred label on a dark plate, which is fitted around the text.
 * Fill sets the text and reports the height, and disposing returns the row to its pool.
 */
namespace Dovecrest;

/// <summary>A notice across the middle of the chat.</summary>
public sealed class UITalkNotiSlot : UITalkRow
{
    static readonly Insets kPADDING = new(28, 14);

    UILabel m_Label = null!;

    public static SceneObject Template() =>
        Item<UITalkNotiSlot>(slot =>
        {
            slot.m_Label = Label("", 560, 0, 24, Palette.Paper).Hugging().Pivoted(Pivots.Top).At(0, -kPADDING.Top - 4);
            var plate = Shape(0, 0, Palette.Night.WithAlpha(0.8f), 28).Set(pill => pill.OutlineColor = Palette.Edge);
            return [slot.m_BoxCollider, plate.Around(slot.m_Label, kPADDING), slot.m_Label];
        });

    public override void DisposeObject() => PoolManager.Instance.Push<UITalkNotiSlot>(this);

    protected override float Fill(VNScriptData data)
    {
        m_Label.Text = data.TEXT.GetText();
        // The label hangs kPADDING.Top + 4 below the row's top, and the same space is added
        // beneath it.
        return m_Label.Height + 2 * (kPADDING.Top + 4);
    }
}
