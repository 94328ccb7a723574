/*
 * Shows one answer of a voice call and passes its line index to the callback when it is touched.
 */
namespace Dovecrest;

public sealed class UIVoiceCallSelectSlot : TarnObject
{
    UILabel m_Label = null!;
    Action<int>? m_Callback;
    int m_Index;

    public static SceneObject Template() =>
        Item<UIVoiceCallSelectSlot>(slot =>
            [Theme.PopIn(Theme.Button("", slot.OnTouch, width: 624).Set(button => slot.m_Label = button.Label!))]
        );

    public void UpdateUI(int index, string text, Action<int> callback)
    {
        (m_Index, m_Label.Text, m_Callback) = (index, text, callback);
        Show();
    }

    public override void DisposeObject()
    {
        // Cleared before the slot goes back to the pool, so that a waiting slot doesn't hold on to
        // the call's layer.
        m_Callback = null;
        PoolManager.Instance.Push<UIVoiceCallSelectSlot>(this);
    }

    void OnTouch()
    {
        Sfx.Button();
        m_Callback?.Invoke(m_Index);
    }
}
