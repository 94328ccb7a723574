namespace TarnGame.VisualNovel;

/// <summary>Shows the lines of a chat. Hiding it empties it.</summary>
public abstract class UIBasedTalkRoom : UIBasedVNLayer<VNScriptData>
{
    /// <summary>The player has a finger on the bubbles, to read back.</summary>
    public bool IsDragged { get; protected set; }

    public override void Hide()
    {
        IsDragged = false;
        base.Hide();
        DisposeObject();
    }
}
