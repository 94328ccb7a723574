using System.Text.RegularExpressions;

namespace TarnGame.VisualNovel;

/// <summary>Types a line out, a token a frame at most. A voiced line is never cut short.</summary>
public abstract partial class UIBasedScript : UIBasedVNLayer<VNScriptData>
{
    const float kTYPING_END_DELAY = 0.25f;
    const float kTYPING_DELAY = 0.025f;

    /// <summary>Whether this layer fills its name plate, or leaves it to the layer built on it.</summary>
    public enum kNAME_STATE
    {
        None,
        Use,
    }

    protected kNAME_STATE m_NameState;
    protected SceneObject m_RootOfName = null!;
    protected UILabel m_LabelOfName = null!;
    protected UILabel m_LabelOfScript = null!;
    VNScriptData? m_Data;

    /// <summary>Each tag is one token, and so is each other character.</summary>
    public static Queue<string> SplitText(string text) => new(Token().Matches(text).Select(token => token.Value));

    public override void UpdateUI(VNScriptData data, Action? endCallback)
    {
        m_Data = data;
        UpdateEndCallback(endCallback);
        m_LabelOfScript.Text = data.TEXT.GetText();
        m_IsProgress = m_LabelOfScript.Text != "";
        Node.SetActive(m_IsProgress);
        if (!m_IsProgress)
        {
            ExecuteEndCallback();
            return;
        }

        if (m_NameState == kNAME_STATE.Use)
        {
            m_RootOfName.SetActive(data.NAME_CODE != 0);
            m_LabelOfName.Text = VNScriptData.GetName(data.NAME_CODE);
        }
        ExecuteCoroutine(Type(data));
    }

    public override void ForceQuitProgress()
    {
        if (m_IsProgress && m_Data is { VOICE: "" })
            Finish();
    }

    public override void DisposeObject()
    {
        m_Data = null;
        base.DisposeObject();
    }

    protected virtual void EndScript() { }

    [GeneratedRegex(@"\[[-bius]\]|\[/[bius]\]|\[[0-9A-Fa-f]{6}.|.", RegexOptions.Singleline)]
    private static partial Regex Token();

    IEnumerator Type(VNScriptData data)
    {
        var voiceEnd = Time.SinceStart + (data.VOICE == "" ? 0 : SoundManager.Instance.Play(kAUDIO.Voice, data.VOICE));
        var tokens = SplitText(m_LabelOfScript.Text);
        m_LabelOfScript.VisibleLength = 0;
        for (float time = 0; tokens.Count > 0; )
        {
            yield return null;
            time += Time.Delta * (data.SPEED == 0 ? 1 : data.SPEED);
            if (time < kTYPING_DELAY)
                continue;
            m_LabelOfScript.VisibleLength += tokens.Dequeue().Length;
            time -= kTYPING_DELAY;
        }

        yield return Wait.Seconds((float)Math.Max(voiceEnd - Time.SinceStart, 0) + kTYPING_END_DELAY);
        Finish();
    }

    void Finish()
    {
        StopVNCoroutine();
        m_LabelOfScript.VisibleLength = int.MaxValue;
        EndScript();
        ExecuteEndCallback();
    }
}
