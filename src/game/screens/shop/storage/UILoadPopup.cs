/*
 * Asks whether to load a save, showing the ticket price and the two moments. The price is set once
 * at initialization and the moments by UpdateUI, which the opener must call with the slot and the
 * action to run on yes. Closing and answering come from StorageQuestion.
 */
namespace Dovecrest;

/// <summary>Asks before a load. The saved day comes back, but at the present hour, so it shows both moments.</summary>
public sealed class UILoadPopup : StorageQuestion
{
    UILabel m_LabelOfTicket = null!;
    UISprite m_SpriteOfTicket = null!;
    UILabel m_LabelOfSaveTime = null!;
    UILabel m_LabelOfLoadTime = null!;

    public static int Price => TableManager.Instance.GetValue(Constants.kVALUE_STORAGE_LOAD_TICKET_QTY);

    public static SceneObject Template() =>
        Layer<UILoadPopup>(
            Depths.Dialog,
            popup =>
                popup.Sheet(
                    680,
                    Theme.Body(Texts.Storage.AskLoad, 520, 128, Palette.Ink).At(0, 200),
                    Shape(536, 176, Palette.PaperShade, Design.Corner).At(0, 32),
                    popup.m_LabelOfSaveTime = Theme.Body("", 496, color: Palette.InkSoft).At(0, 84),
                    Theme.Icon("down", 36, Palette.InkSoft).At(0, 32),
                    popup.m_LabelOfLoadTime = Theme.Body("", 496, color: Palette.Ink).Strong().At(0, -20),
                    Theme.Price(out popup.m_SpriteOfTicket, out popup.m_LabelOfTicket).At(0, -128)
                )
        );

    public override void Initialization()
    {
        base.Initialization();
        SpriteManager.Instance.UpdateToastIcon(m_SpriteOfTicket, (int)kITEM.Ticket);
        m_LabelOfTicket.Text = $"{Price}";
    }

    public void UpdateUI(int index, Action callback)
    {
        m_Callback = callback;
        // The slot must hold a save; an empty one has nothing to show and would fail on the next
        // line.
        var save = DataManager.Instance.GetStorageData(index)!;
        m_LabelOfSaveTime.Text = Moment(Texts.Storage.SavedAt, save.DT.ParseToUtcTime());
        m_LabelOfLoadTime.Text = Moment(Texts.Storage.ResumesAt, NetworkManager.Instance.GetCurrentDateTime());

        // Both lines use the saved day and differ only in the clock. A save from 08:15, loaded at
        // 21:40, shows the same night twice, first with 08 and 15, then with 21 and 40.
        string Moment(Wording format, DateTimeOffset time) =>
            format.Format(Texts.NightOrdinal(save.GetDay()), $"{time:HH}", $"{time:mm}");
    }
}
