namespace Dovecrest;

/// <summary>One story of a <see cref="StoryList"/>: a stamp for its kind, and its time of day.</summary>
public abstract class StorySlot : CoverObject
{
    public const float kCELL_WIDTH = 216;

    /// <summary>The frame of the current story, 64 to each side, 82 up and 122 down, is drawn this much larger.</summary>
    const float kFOCUS_SCALE = 1.6f;

    protected StoryTableData? m_Data;
    UILabel m_LabelOfTime = null!;
    UISprite m_SpriteOfIcon = null!;
    UIShape m_SpriteOfFocus = null!;

    protected StoryList Owner => Node.GetInParents<StoryList>()!;

    public static string TimeOf(StoryTableData row) => $"{row.TIME.HOUR:00}:{row.TIME.MIN:00}";

    public StoryTableData? GetData() => m_Data;

    public void ShowFocus(bool isFocused) => m_SpriteOfFocus.Enabled = isFocused;

    public override void DisposeObject()
    {
        m_Data = null;
        PoolManager.Instance.PushByClass(this);
    }

    /// <param name="isScheduled">Whether the route follows the clock.</param>
    protected void UpdateStory(StoryTableData row, bool isScheduled)
    {
        m_Data = row;
        UpdateCell($"{row.TIME.HOUR:00}{row.TIME.MIN:00}", "");
        UpdateTime(isScheduled);
        UpdateStoryIcon("");
    }

    /// <summary>A prologue, a game over or a branch comes when its story calls it, not at an hour.</summary>
    protected void UpdateTime(bool isScheduled) =>
        m_LabelOfTime.Text =
            isScheduled && !m_Data!.IS_PROLOGUE && !m_Data.IsGameOver() && !m_Data.IsBranch() ? TimeOf(m_Data) : "";

    /// <param name="name">The list is in the order of these.</param>
    protected void UpdateCell(string name, string time)
    {
        (Node.Name, m_LabelOfTime.Text) = (name, time);
        ShowFocus(false);
        Show();
    }

    protected void UpdateStoryIcon(string suffix) =>
        UpdateIcon($"icon_{(m_Data!.TYPE == StoryTableData.kTYPE.Messenger ? "chat" : "story")}{suffix}");

    protected void UpdateIcon(string name) =>
        SpriteManager.Instance.UpdateSprite(m_SpriteOfIcon, SpriteManager.kATLAS.TimeLine, name);

    protected virtual SceneObject[] Pieces() =>
        [
            m_SpriteOfFocus = Theme
                .Tile(128 * kFOCUS_SCALE, 204 * kFOCUS_SCALE, Palette.Night.WithAlpha(0.7f))
                .Set(frame => (frame.OutlineColor, frame.OutlineWidth) = (Palette.Lantern, 3))
                .At(0, -20 * kFOCUS_SCALE),
            Button(184, 224, OnTouchSelect, m_SpriteOfIcon = Sprite().At(0, 16)).Named("ButtonSelect").At(0, 8),
            m_LabelOfTime = Theme.Body("", 188, 40).Strong().Rimmed().At(0, -94),
        ];

    protected virtual void OnTouchSelect()
    {
        Sfx.Button();
        Owner.ReceiveObject(StoryList.kNOTIFY.SelectObject, this);
    }
}
