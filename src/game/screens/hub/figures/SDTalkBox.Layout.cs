namespace Dovecrest;

public sealed partial class SDTalkBox
{
    /// <summary>A hidden bubble that stands on the tip of its tail: place it just above a figure's head.</summary>
    /// <param name="shift">Moves the bubble, but not its tail, away from the edge of the screen.</param>
    public static SDTalkBox Create(float shift = 0) =>
        Item<SDTalkBox>(box =>
            {
                box.m_Label = Label("", 260, 0, 24, Palette.Ink).Hugging().Pivoted(Pivots.Bottom).At(shift, 28);
                var bubble = Group(
                    Shape(0, 0, Palette.Paper, Design.Corner)
                        .Set(plate => plate.Shadow = 8)
                        .Around(box.m_Label, new(20, 14)),
                    Shape(22, 22, Palette.Paper, 4).Rotated(45).At(0, 15),
                    box.m_Label
                );
                box.m_Animation = Clips(
                    new Clip(kANIMATION.ShowPopup)
                        .Scale(bubble, (0, 0.6f), (0.15f, 1, Ease.Out))
                        .Alpha(bubble, (0, 0), (0.1f, 1)),
                    new Clip(kANIMATION.HideTalkBox).Alpha(bubble, (0, 1), (0.25f, 0)).Then(() => box.SetActive(false))
                );
                return [bubble, box.m_Animation];
            })
            .Hidden()
            .Get<SDTalkBox>()!;
}
