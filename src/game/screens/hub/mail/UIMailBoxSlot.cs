/*
 * Shows one letter: its type, its message and up to five rewards. Template makes the reward places
 * once and keeps them in m_Rewards, and UpdateUI fills them for whichever mail the pooled slot is
 * given.
 */
namespace Dovecrest;

public sealed class UIMailBoxSlot : TarnObject
{
    const int kMAX_REWARDS = 5;

    readonly (UISprite Icon, UILabel Quantity)[] m_Rewards = new (UISprite, UILabel)[kMAX_REWARDS];
    UISprite m_SpriteOfType = null!;
    UILabel m_LabelOfMessage = null!;

    public static SceneObject Template() =>
        Item<UIMailBoxSlot>(slot =>
            [
                Button(
                    592,
                    220,
                    OnTouch,
                    [
                        Shape(592, 220, Palette.PaperShade, Design.Corner),
                        slot.m_SpriteOfType = Sprite(96, 112).At(-228, 36).Rotated(4),
                        slot.m_LabelOfMessage = Label("", 436, 128, 24, Palette.Ink).Left().At(-160, 34),
                        Theme.Rule(552).At(0, -40),
                        .. Enumerable.Range(0, kMAX_REWARDS).Select(slot.Reward),
                    ]
                ),
            ]
        );

    /// <summary>
    /// Each place is written, even without a reward for it, because a slot from the pool may still
    /// hold its last letter. With two rewards, places 2 to 4 get item code 0 and no text; a sixth
    /// reward would not be shown.
    /// </summary>
    public void UpdateUI(MailData mail)
    {
        m_LabelOfMessage.Text = mail.MESSAGE.GetText();
        SpriteManager.Instance.UpdateMailType(m_SpriteOfType, mail.TYPE);
        foreach (var (index, (icon, quantity)) in m_Rewards.Index())
        {
            var reward = mail.REWARD.ElementAtOrDefault(index);
            SpriteManager.Instance.UpdateToastIcon(icon, reward?.ITEM_CODE ?? 0);
            quantity.Text = reward?.QTY.ToString() ?? "";
        }
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIMailBoxSlot>(this);

    /// <summary>
    /// This can be static because the request names no letter.
    /// </summary>
    static void OnTouch()
    {
        Sfx.Button();
        NetworkManager.Instance.ReqCollectMail();
    }

    /// <summary>
    /// The places run from -248 to 200 in steps of 112.
    /// </summary>
    SceneObject Reward(int index) =>
        Group(
                m_Rewards[index].Icon = Sprite(48, 48),
                m_Rewards[index].Quantity = Theme.Caption("", 56, color: Palette.Ink).Left().Strong().At(28, 0)
            )
            .At(-248 + index * 112, -74);
}
