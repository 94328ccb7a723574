/*
 * Gives the save and load questions their common sheet, answers and closing, while each subclass
 * supplies the content and sets the callback.
 */
namespace Dovecrest;

/// <summary>A yes or no about a save slot.</summary>
public abstract class StorageQuestion : TarnLayer
{
    protected Action? m_Callback;

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer(GetType());
    }

    public override void DisposeObject() => m_Callback = null;

    /// <summary>
    /// Seal and answers follow the edges: a height of 420 puts them at 202 and -122.
    /// </summary>
    protected SceneObject[] Sheet(float height, params SceneObject[] content) =>
        [
            Theme.Dim(),
            Theme.Letter(
                600,
                height,
                [
                    Theme.Seal().At(0, height / 2 - 8),
                    .. content,
                    Theme.Answers(OnTouchConfirm, OnEscapeEvent, out _, out _).At(0, 88 - height / 2),
                ]
            ),
        ];

    void OnTouchConfirm()
    {
        // Runs before closing, because disposal clears the callback.
        m_Callback?.Invoke();
        OnEscapeEvent();
    }
}
