namespace Dovecrest;

/// <summary>Lies over every story: the way out, and in a chat who is there.</summary>
public sealed class UIStoryOption : TarnLayer
{
    SceneObject m_RootOfTitle = null!;
    UILabel m_LabelOfTitle = null!;
    SceneObject m_RootOfExitButton = null!;

    public enum kNOTIFY
    {
        ShowExitButton,
        HideExitButton,
    }

    static StoryManager Story => StoryManager.Instance;

    public static SceneObject Template() =>
        Layer<UIStoryOption>(
            Depths.StoryOption,
            option =>
                [
                    option.m_RootOfTitle = Group(
                            Theme.Heading(Texts.ChatTitle, 460).At(0, 18),
                            option.m_LabelOfTitle = Theme.Caption("", 460, 30).At(0, -22)
                        )
                        .FromTop(0, 72),
                    option.m_RootOfExitButton = Theme.BackButton(option.OnEscapeEvent).FromTop(-288, 72),
                ]
        );

    /// <summary>Shares the screen without this layer's button or the one that was touched.</summary>
    public static void Share(SceneObject shareButton, Action? onClosed = null)
    {
        GameManager.Instance.Notify<UIStoryOption>(kNOTIFY.HideExitButton);
        UIShare.Open(
            shareButton,
            onClosed + (() => GameManager.Instance.Notify<UIStoryOption>(kNOTIFY.ShowExitButton))
        );
    }

    /// <param name="names">Joined by commas; empty in a scene, which has no title.</param>
    public void UpdateParty(string names)
    {
        m_LabelOfTitle.Text = names.Replace(",", ", ");
        m_RootOfTitle.SetActive(Story.GetStoryMode() != StoryManager.kSTORY_MODE.Script);
        m_RootOfExitButton.SetActive(true);
        Show();
    }

    public override void Notify(Enum value) =>
        m_RootOfExitButton.SetActive(value.Parse<kNOTIFY>() == kNOTIFY.ShowExitButton);

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        if (IsNeedToBuy())
            PopupManager.Instance.ShowLustraYesNo(Texts.LeaveStory.Text, GiveUp);
        else
            GiveUp();
    }

    public override void DisposeObject() { }

    static bool IsNeedToBuy() =>
        !Story.IsAfterEnding()
        && !Story.IsSubStory()
        && Story.GetCurrentDirectionData() is var row
        && !DataManager.Instance.IsPurchaseStory(row)
        && !DataManager.Instance.IsClearStory(row);

    static void GiveUp() =>
        Story.FinishStory(
            Story.IsFinished() ? VNStoryData.kESCAPE.None : VNStoryData.kESCAPE.Failure,
            StoryManager.kSTORY_MODE.None
        );
}
