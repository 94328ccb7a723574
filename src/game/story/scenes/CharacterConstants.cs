/*
 * Looks up colours and stage places by index in lists parsed from a JSON asset, with a fallback
 * for an index that is not listed.
 */
namespace Dovecrest;

/// <summary>The chat colours of each speaker, and the places on the stage.</summary>
public sealed class CharacterConstants
{
    /// <summary>
    /// Stays null while the asset cannot be loaded. Each use of Instance then tries again and gets
    /// an empty object that is not kept, so the fallbacks apply.
    /// </summary>
    static CharacterConstants? s_Loaded;

    public List<CharacterColor> m_ListOfColor = [];
    public List<CharacterPosition> m_ListOfStoryPos = [];

    /// <summary>Read once, as soon as its package is loaded.</summary>
    public static CharacterConstants Instance => (s_Loaded ??= Load()) ?? new();

    public Color GetFrameColor(int index) => Colors(index)?.FRAME_COLOR ?? Color.Hex(0xEAE9E9);

    public Color GetTextColor(int index) => Colors(index)?.TEXT_COLOR ?? Color.Black;

    /// <summary>
    /// The first entry with the index wins, whatever its FACE; with none, the place is (0, 0).
    /// </summary>
    public Vector2 GetStoryPos(int index) => m_ListOfStoryPos.Find(place => place.INDEX == index)?.POS ?? default;

    static CharacterConstants? Load() =>
        ResourceManager.Instance.LoadBundle<TextAsset>(kBUNDLE.Data, "Data/CharacterConstants", ".asset") is { } asset
            ? Json.Parse<CharacterConstants>(asset.Text)
            : null;

    CharacterColor? Colors(int index) => m_ListOfColor.Find(colors => colors.INDEX == index);
}

public sealed class CharacterColor
{
    public int INDEX;
    public Color FRAME_COLOR;
    public Color TEXT_COLOR;
}

public sealed class CharacterPosition
{
    public int INDEX;
    public int FACE;
    public Vector2 POS;
}
