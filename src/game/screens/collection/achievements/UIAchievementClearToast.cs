namespace Dovecrest;

/// <summary>Announces an achievement that has just reached its target. Several at once stand one above the other.</summary>
public sealed class UIAchievementClearToast : TarnLayer
{
    const int kDEFAULT_DEPTH = Depths.AchievementToast;
    const int kROWS = 4;
    const float kROW_HEIGHT = 112;
    const float kLOW = -376;

    /// <summary>In a story, where the foot of the screen is its text, its choices and their buttons.</summary>
    const float kHIGH = 480;

    static readonly List<int> m_ListOfToastDepth = [];

    UILabel m_Label = null!;
    SceneObject m_Icon = null!;
    int m_Depth;

    public static SceneObject Template() =>
        Layer<UIAchievementClearToast>(
            kDEFAULT_DEPTH,
            toast =>
                [
                    Theme
                        .Toast(
                            seconds: 3,
                            toast.EndCallback,
                            toast.m_Label = Label("", 520, 0, 24, Palette.Paper).At(28, 0),
                            new(88, 20, 32, 20),
                            toast.m_Icon = Theme.Icon("trophy", 44, Palette.Lantern)
                        )
                        .At(0, kLOW),
                ]
        );

    public static int GetLastDepth() => m_ListOfToastDepth.Count > 0 ? m_ListOfToastDepth.Max() + 1 : kDEFAULT_DEPTH;

    public void Show(int index)
    {
        m_ListOfToastDepth.Add(m_Depth = GetLastDepth());
        m_Panel?.Depth = m_Depth;
        var place = (m_Depth - kDEFAULT_DEPTH) % kROWS;
        // Low toasts stack upward, and high ones hang downward, so that each row stays clear of what it avoids.
        Node.Y = StoryManager.Instance.IsPlaying() ? kHIGH - kLOW - place * kROW_HEIGHT : place * kROW_HEIGHT;
        var row = TableManager.Instance.GetAchievementData((AchievementTableData.kINDEX)index) ?? new();
        // Without the server's texts, at the title, the achievement's own words have to do.
        var format = TextManager.Instance.HasBundleText(Texts.AchievementReached.Id) ? Texts.AchievementReached : "{0}";
        m_Label.Text = format.Format(row.SCRIPT.GetText());
        m_Icon.X = -m_Label.Width / 2 - 12;
        Show();
        RedDotManager.Instance.CheckMainMenu();
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateNewIcon);
        Sfx.Play(kSOUND_EFFECT.AchievementClear);
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIAchievementClearToast>(this);

    /// <summary>The end of the toast's clip.</summary>
    public void EndCallback() => DisposeObject();

    // Also when a restart destroys it in mid-air.
    protected override void OnDisable() => m_ListOfToastDepth.Remove(m_Depth);
}
