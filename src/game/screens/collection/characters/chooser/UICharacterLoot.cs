/*
 * Fills a grid with one slot per character row and shows the details of whichever slot has the
 * focus. The slots hold the focus state; a touched slot sends DisableFocus, focuses itself and
 * sends EnableFocus, on which this dialog looks the focused slot up again. Collecting asks the
 * server to give the box to that character, then refreshes the character menu and this dialog.
 */
namespace Dovecrest;

/// <summary>Chooses who gets a select box.</summary>
public sealed partial class UICharacterLoot : CharacterDialog
{
    readonly List<UICharacterLootSlot> m_ListOfLootSlot = [];
    readonly List<UICharacterGrade> m_ListOfGrade = [];
    UISprite m_SpriteOfFace = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfHeight = null!;
    UILabel m_LabelOfJob = null!;
    UIGrid m_Grid = null!;
    UIGrid m_GridOfGrade = null!;
    UIButton m_ButtonOfCollect = null!;
    int m_CharacterIndex;

    public enum kNOTIFY
    {
        DisableFocus,
        EnableFocus,
    }

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSOUND_EFFECT.EnterMenuPopup);
        foreach (var row in Tables.GetChatacterDatas())
        {
            m_ListOfLootSlot.Add(
                PoolManager.Instance.Take<UICharacterLootSlot>(Constants.kPREFAB_UI_CHARACTER_LOOT_SLOT, m_Grid)
            );
            m_ListOfLootSlot[^1].UpdateUI(row.INDEX);
        }
        m_Grid.Reposition();
        // Gives the details something to show before any touch. It must come before EnableFocus,
        // which searches for a focused slot.
        m_ListOfLootSlot.FirstOrDefault()?.ShowFocus();
        EnableFocus();
    }

    public override void Notify(Enum value)
    {
        // Any value other than EnableFocus clears the focus.
        if (value.Parse<kNOTIFY>() == kNOTIFY.EnableFocus)
            EnableFocus();
        else
            DisableFocus();
    }

    public override void DisposeObject()
    {
        Layers.DisposeObject(m_ListOfLootSlot);
        Layers.DisposeObject(m_ListOfGrade);
    }

    void EnableFocus()
    {
        // With no focused slot the index becomes 0, and UpdateInfo leaves the old details in place
        // if the table has no row for it.
        m_CharacterIndex = m_ListOfLootSlot.Find(slot => slot.IsFocus())?.GetCharacterIndex() ?? 0;
        UpdateInfo();
    }

    void DisableFocus() => m_ListOfLootSlot.ForEach(slot => slot.HideFocus());

    void UpdateInfo()
    {
        if (Tables.GetChatacterData(m_CharacterIndex) is not { } row)
            return;
        SpriteManager.Instance.UpdateCharacterLootFace(m_SpriteOfFace, row.INDEX);
        m_LabelOfName.Text = Texts.Server(row.INDEX).Text;
        m_LabelOfHeight.Text = $"{row.HEIGHT}cm / {row.WEIGHT}kg";
        m_LabelOfJob.Text = Texts.OfField(row.JOB);
        UICharacterGrade.Fill(m_GridOfGrade, m_ListOfGrade, row.INDEX);
        m_ButtonOfCollect.Label!.Text = Texts.ChooserSend.Format(Player.GetItemQty(kITEM.SelectCharacterBox));
    }

    void OnTouchCollect()
    {
        Sfx.Button();
        // The checks run left to right, so a character at its top grade returns before the item
        // check can raise its toast.
        if (
            Player.GetCharacterGrade(m_CharacterIndex) >= Tables.GetCharacterMaxGrade(m_CharacterIndex)
            || !Player.HasItemQty(kITEM.SelectCharacterBox, isToast: true)
            || !Tables.IsValidCharacter(m_CharacterIndex)
        )
            return;
        Server.ReqDecideCharacter(
            m_CharacterIndex,
            () =>
            {
                AppEventManager.Instance.UseItem(AppEventManager.kUSE_ITEM.CharacterSelectBox);
                Layers.Notify<UICharacterMenu>(UICharacterMenu.kNOTIFY.UpdateCharacterBox);
                Layers.Notify<UICharacterMenu>(UICharacterMenu.kNOTIFY.UpdateCharacterGrade);
                // Sent to this dialog too, so that the grades and the box count on the button are
                // read again after the box is spent.
                Layers.Notify<UICharacterLoot>(kNOTIFY.EnableFocus);
            }
        );
    }
}
