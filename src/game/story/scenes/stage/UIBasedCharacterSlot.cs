using static TarnGame.VisualNovel.VNCharacterData;

namespace TarnGame.VisualNovel;

/// <summary>One figure on stage: a body, a face, and the way it comes and goes.</summary>
public abstract class UIBasedCharacterSlot : TarnObject
{
    protected static readonly Color kNON_SPEEK_COLOR = Color.Hex(0x9E98BC);

    protected UITexture m_TextureOfBody = null!;
    protected UITexture m_TextureOfFace = null!;
    int m_CharacterIndex;
    Vector2 m_Place;

    /// <summary>The effect that is running.</summary>
    kEFFECT m_Effect;

    /// <summary>The current line uses this slot.</summary>
    public bool IsRecycle { get; set; }

    public int GetCharacterCode() => m_CharacterIndex;

    public bool IsProgress() => m_Effect != kEFFECT.None;

    /// <param name="onLeft">Runs when the figure has walked off and gone back to its pool.</param>
    public virtual void UpdateUI(VNCharacterData data, bool isSpeek, Action? onLeft)
    {
        var (tables, face) = (TableManager.Instance, FaceOf(data));
        var from = m_CharacterIndex == data.CODE ? Node.Position : GetStoryPos(data.POS);
        (m_CharacterIndex, m_Place) = (data.CODE, GetStoryPos(data.POS));

        m_TextureOfBody.Load(kBUNDLE.Character, $"{data.CODE}");
        m_TextureOfBody.Node.Position = tables.GetCharacterBodyPosition(data.CODE);
        m_TextureOfBody.Node.Scale = tables.GetCharacterBodyScale(data.CODE);
        m_TextureOfFace.Load(kBUNDLE.Character, $"{data.CODE}_{face}");
        m_TextureOfFace.Node.Position = tables.GetCharacterFacePosition(data.CODE, face);
        UpdateSpeekState(isSpeek);
        Show();

        // An entrance is never cut short, but a figure that is wanted again stops leaving.
        if (data.EFFECT == kEFFECT.None && m_Effect is kEFFECT.FadeIn or kEFFECT.FromLeft or kEFFECT.FromRight)
            return;
        StopAllRoutines();
        (m_Effect, Node.Position, Node.Alpha) = (data.EFFECT, m_Place, 1);
        if (m_Effect != kEFFECT.None)
            StartRoutine(VNEffect.Run(data.DURATION, fraction => Apply(from, fraction), () => EndEffect(onLeft)));
    }

    public override void Hide() => DisposeObject();

    public override void DisposeObject()
    {
        m_TextureOfBody.Texture = m_TextureOfFace.Texture = null;
        (m_CharacterIndex, m_Effect) = (0, kEFFECT.None);
        PoolManager.Instance.Push<UIBasedCharacterSlot>(this);
    }

    protected virtual int FaceOf(VNCharacterData data) => data.FACE;

    protected virtual void UpdateSpeekState(bool isSpeek) =>
        m_TextureOfBody.Color = m_TextureOfFace.Color = isSpeek ? Color.White : kNON_SPEEK_COLOR;

    /// <summary>The colours of the speakers and the places on the stage.</summary>
    public static CharacterConstants GetData() => CharacterConstants.Instance;

    public static Vector2 GetStoryPos(kPOS pos) => GetData().GetStoryPos((int)pos);

    void Apply(Vector2 from, float fraction)
    {
        var across = new Vector2(GameManager.Instance.GameScreenSize.X, 0);
        Node.Position = m_Effect switch
        {
            kEFFECT.Shaking => m_Place + VNEffect.Jitter,
            kEFFECT.ToLeft => from - across * fraction,
            kEFFECT.ToRight => from + across * fraction,
            kEFFECT.FromLeft => m_Place - across * (1 - fraction),
            kEFFECT.FromRight => m_Place + across * (1 - fraction),
            _ => m_Place,
        };
        Node.Alpha = m_Effect switch
        {
            kEFFECT.FadeIn => fraction,
            kEFFECT.FadeOut => 1 - fraction,
            _ => 1,
        };
    }

    void EndEffect(Action? onLeft)
    {
        if (m_Effect is kEFFECT.ToLeft or kEFFECT.ToRight)
        {
            Hide();
            onLeft?.Invoke();
        }
        m_Effect = kEFFECT.None;
    }
}
