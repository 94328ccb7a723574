/*
 * Shows which achievement was collected and the items it paid. The layer opens blank: whoever adds
 * it calls UpdateUI straight after, as UIAchievementSlot does in the callback of its server
 * request. UpdateUI writes the message, fills the grid with pooled slots and keeps them in
 * m_ListOfReward, which DisposeObject hands over for release.
 */
namespace Dovecrest;

/// <summary>What an achievement has just paid.</summary>
public sealed class UIAchievementReward : TarnLayer
{
    readonly List<UIAchievementRewardSlot> m_ListOfReward = [];
    UIGrid m_Grid = null!;
    UILabel m_Label = null!;
    UILabel m_LabelOfSinCorset = null!;

    public static SceneObject Template() =>
        Layer<UIAchievementReward>(
            Depths.SubDialog,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Letter(
                        600,
                        640,
                        [
                            Theme.Seal().At(0, 312),
                            popup.m_Label = Theme.Body("", 520, 128, Palette.Ink).At(0, 176),
                            Shape(520, 184, Palette.Surface, Design.Corner).At(0, 8),
                            popup.m_Grid = Row(cellWidth: 96).Scaled(1.4f).At(0, 8),
                            popup.m_LabelOfSinCorset = Theme
                                .Caption(Texts.CorsetNote, 520, 68, Palette.InkSoft)
                                .At(0, -128),
                            Theme.Answer(popup.OnEscapeEvent, out _).At(0, -228),
                        ]
                    ),
                ]
        );

    public void UpdateUI(int index)
    {
        // An index the table does not hold gives a blank row, so row itself is not null in the
        // lines below.
        var row = TableManager.Instance.GetAchievementData((AchievementTableData.kINDEX)index) ?? new();
        m_Label.Text = Texts.AchievementCollected.Format(row.SCRIPT.GetText());
        UIAchievementRewardSlot.Fill(m_Grid, row.REWARD, m_ListOfReward);
        // The corset note is part of the layout from the start, and shows only when one of the
        // items is a SinCorset.
        m_LabelOfSinCorset.Enabled = row.REWARD.Exists(item => item.ITEM_CODE == (int)kITEM.SinCorset);
        Sfx.Play(kSOUND_EFFECT.AchievementComplete);
    }

    public override void OnEscapeEvent() => GameManager.Instance.DestroyLayer<UIAchievementReward>();

    public override void DisposeObject() => GameManager.Instance.DisposeObject(m_ListOfReward);
}
