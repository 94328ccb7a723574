/*
 * Draws a character from stacked textures: a body, a face and two accessory slots, each loaded by
 * a name built from indexes and placed by table positions. UpdateUI runs the steps in a fixed
 * order, since the face and accessory steps read what the earlier ones stored. ShowFade arms a
 * fade that Update then advances each frame on the node's alpha. DisposeObject resets the alpha
 * and textures before the object goes back to the pool.
 */
namespace Dovecrest;

/// <summary>A character's picture, composed of body, face and accessories.</summary>
public sealed class UICharacterTexture : TarnObject
{
    const float kFADE_DURATION = 0.5f;

    UITexture m_TextureOfBody = null!;
    UITexture m_TextureOfFace = null!;
    UITexture[] m_TextureOfAcc = [];
    int m_Index;
    float m_Time;
    kEFFECT m_Effect;

    public enum kEFFECT
    {
        None,
        FadeOut,
        FadeIn,
    }

    static TableManager Tables => TableManager.Instance;

    public static SceneObject Template() =>
        Item<UICharacterTexture>(picture =>
            [
                picture.m_TextureOfBody = Picture(),
                picture.m_TextureOfFace = Picture(),
                .. picture.m_TextureOfAcc = [Picture(), Picture()],
            ]
        );

    public int GetIndex() => m_Index;

    public void UpdateUI(int index, int face, int acc)
    {
        // Stored before the parts are updated, because UpdateAcc and the fallback in UpdateFace
        // read it.
        m_Index = index;
        UpdateBody(index);
        // Has to follow UpdateBody: the one-argument overload takes the face set from the name of
        // the body texture now shown.
        UpdateFace(face);
        // This look borrows accessory 1 of character 0, and the acc argument is ignored for it.
        if (index == Constants.kCHARACTER_EATER_CASUAL)
            UpdateAcc(0, [1]);
        else
            UpdateAcc([acc]);
        Show();
    }

    public void UpdateBody(int index)
    {
        Put(m_TextureOfBody, kBUNDLE.Character, $"{index}", Tables.GetCharacterBodyPosition(index));
        m_TextureOfBody.Node.Scale = Tables.GetCharacterBodyScale(index);
    }

    public void UpdateFace(int index, int face) =>
        Put(
            m_TextureOfFace,
            kBUNDLE.Character,
            $"{index}_{Tables.GetMappingFaceIndex(face)}",
            Tables.GetCharacterFacePosition(index, face)
        );

    /// <summary>A face of the body that is shown, which may be another look than the character's own.</summary>
    public void UpdateFace(int face) =>
        UpdateFace(int.TryParse(m_TextureOfBody.Texture?.Name, out var body) ? body : m_Index, face);

    public void UpdateAcc(int[] accIndexs) => UpdateAcc(m_Index, accIndexs);

    public void UpdateAcc(int characterIndex, int[] accIndexs)
    {
        foreach (var (i, widget) in m_TextureOfAcc.Index())
        {
            // Cleared first, so a slot with no index or no table entry doesn't keep the last
            // character's accessory. Indexes beyond the two slots are ignored.
            widget.Texture = null;
            if (i < accIndexs.Length && Tables.HasCharacterAcc(characterIndex, accIndexs[i]))
                Put(
                    widget,
                    kBUNDLE.CharacterAcc,
                    $"{characterIndex}_{accIndexs[i]}",
                    Tables.GetCharacterAccPosition(characterIndex, accIndexs[i])
                );
        }
    }

    /// <summary>A character that the player does not own is a silhouette.</summary>
    public void UpdateGradeEffect()
    {
        // Put paints its widget white again, so this must run after the parts are updated for the
        // silhouette to hold.
        foreach (var widget in Node.GetInChildren<UITexture>())
            widget.Color = DataManager.Instance.HasCharacter(m_Index) ? Color.White : Color.Black;
    }

    /// <summary>
    /// Passing None cancels a running fade and restores full alpha, which is how DisposeObject uses
    /// it.
    /// </summary>
    public void ShowFade(kEFFECT effect) =>
        (m_Time, m_Effect, Node.Alpha) = (0, effect, effect == kEFFECT.FadeIn ? 0 : 1);

    public override void DisposeObject()
    {
        ShowFade(kEFFECT.None);
        foreach (var widget in Node.GetInChildren<UITexture>())
            widget.Texture = null;
        PoolManager.Instance.Push<UICharacterTexture>(this);
    }

    // The whole picture fades, or the face would hang in the air.
    protected override void Update()
    {
        if (m_Effect == kEFFECT.None)
            return;
        // After 0.125 s progress is 0.25, so a fade-in stands at alpha 0.25 and a fade-out at
        // 0.75.
        var progress = (m_Time += Time.Delta) / kFADE_DURATION;
        Node.Alpha = m_Effect == kEFFECT.FadeIn ? progress : 1 - progress;
        if (progress >= 1)
            m_Effect = kEFFECT.None;
    }

    static void Put(UITexture widget, kBUNDLE bundle, string name, Vector2 position)
    {
        SpriteManager.Instance.UpdateTexture(widget, bundle, $"{bundle}/{name}");
        (widget.Color, widget.Node.Position) = (Color.White, position);
    }
}
