/*
 * Builds a figure from two pieces of JSON: a model, which names a costume's rig and behaviours,
 * and the rig, which holds parts, motions and touch size. Load reads both and returns a template,
 * which creates an SDModel and calls Build for the figure. Build makes the joints first, then the
 * behaviours, the idle loop and the touch area. Touches come back through OnTouch to the
 * SDCharacter components on the node.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dovecrest;

/// <summary>A mini-character built from its data in the Costume package. It stands on its object's position.</summary>
public sealed partial class SDModel : Component
{
    /// <summary>
    /// Missing constructor values and nulls where none are allowed throw on reading, so a faulty
    /// data file fails in Load instead of later in Build.
    /// </summary>
    static readonly JsonSerializerOptions s_Strict = new()
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Joints by part name. AddPart fills this, and Setter and child parts look names up in it, so
    /// a part must exist before anything refers to it.
    /// </summary>
    readonly Dictionary<string, SceneObject> m_Joints = [];
    readonly int m_ItemCode;
    readonly SDRigData m_Rig;

    SDModel(int itemCode, SDRigData rig) => (m_ItemCode, m_Rig) = (itemCode, rig);

    // A costume's data is read once for each package that holds it: the wardrobe and the lobby show the same figures
    // each time they open, and reading one took the frame that opens the screen most of a millisecond.
    static readonly Dictionary<int, ObjectTemplate> s_Loaded = [];
    static AssetPackage? s_LoadedFrom;

    /// <summary>The template of a costume's model; none when the package lacks it.</summary>
    public static ObjectTemplate? Load(int itemCode)
    {
        var package = BundleManager.Instance.GetMounted(kBUNDLE.Costume.ToString().ToLowerInvariant());
        // Templates hold data read from one package, so another package empties the cache.
        if (package != s_LoadedFrom)
        {
            s_Loaded.Clear();
            s_LoadedFrom = package;
        }
        if (package != null && s_Loaded.TryGetValue(itemCode, out var template))
            return template;
        // A failed load is not cached, so the next call tries again. SDManager shows no figure for
        // a null.
        if (
            Read<SDModelData>($"Costume/{itemCode}", ".prefab") is not { } model
            || Read<SDRigData>($"Costume/Rigs/{model.Rig}", ".asset") is not { } rig
        )
            return null;
        template = new($"{itemCode}", () => Piece(new SDModel(itemCode, rig)).Build(model));
        // Without a mounted package there is nothing to tie the cache to, and each call reads the
        // data afresh.
        if (package != null)
            s_Loaded[itemCode] = template;
        return template;
    }

    // Hiding stops the clips wherever they are.
    protected override void OnEnable()
    {
        foreach (var player in Node.GetInChildren<Animation>())
            Rest(player);
    }

    static T? Read<T>(string path, string extension)
        where T : class =>
        ResourceManager.Instance.LoadBundle<TextAsset>(kBUNDLE.Costume, path, extension) is { } asset
            ? JsonSerializer.Deserialize<T>(asset.Text, s_Strict)
            : null;

    SceneObject Build(SDModelData model)
    {
        // A part listed in Without loses only its picture. Its joint stays, because children and
        // motions may still need it. A parent must come before its children in the rig.
        foreach (var part in m_Rig.Parts)
            AddPart(part, isDrawn: model.Without?.Contains(part.Name) != true);
        foreach (var behaviour in model.Behaviours)
            Node.Add(Behaviour(behaviour));

        // A pause of its own keeps a room of figures from blinking in step.
        if (model.Loop is { } loop && Motion(loop, loop) is var clip)
            Node.Holding(AutoClips(clip.Lasting(clip.Length + Chance.Range(1f, 4f)).Loop()));
        // The area is pivoted at its bottom, so it rises from the figure's standing point.
        return Node.Holding(Area(m_Rig.Touch[0], m_Rig.Touch[1], OnTouch).Pivoted(Pivots.Bottom));
    }

    void AddPart(SDPartData part, bool isDrawn)
    {
        // A hidden part starts at alpha 0, and an alpha track can bring it into view.
        var joint = m_Joints[part.Name] = new(part.Name) { Position = RestOf(part), Alpha = part.Hidden ? 0 : 1 };
        joint.SetParent(part.Parent == null ? Node : m_Joints[part.Parent]);
        if (!isDrawn || part is not { Picture: { } path, Center: { } center })
            return;

        // The path is a format that receives the item code, so costumes sharing a rig can draw
        // their own pictures.
        var picture = Picture(kBUNDLE.Costume, "Costume/" + string.Format(path, m_ItemCode)).Node;
        // The joint sits on the pivot, so the picture is shifted by the difference: center (30,
        // 80) with pivot (20, 50) gives (10, 30).
        picture.Position = new Vector2(center) - new Vector2(part.Pivot);
        picture.Scale = new(part.Mirrored ? -1 : 1, 1);
        picture.SetParent(joint);
    }

    /// <summary>
    /// Pivots are given in the figure's space, but joints are placed relative to their parent:
    /// pivot (20, 50) under a parent at (5, 40) rests at (15, 10). A part without a parent keeps
    /// its pivot.
    /// </summary>
    Vector2 RestOf(SDPartData part) =>
        new Vector2(part.Pivot) - (part.Parent == null ? Vector2.Zero : new(PartNamed(part.Parent).Pivot));

    SDPartData PartNamed(string name) => m_Rig.Parts.First(part => part.Name == name);

    Component Behaviour(SDBehaviourData data)
    {
        // Only SDBaseSol and SDBaseZuvuvod take the second player. The first accepts null for it,
        // while the second without one falls through to the exception.
        var player = Player(data.Clips);
        var second = data.SecondClips == null ? null : Player(data.SecondClips);
        return data.Kind switch
        {
            nameof(SDBaseJungHi) => new SDBaseJungHi(player),
            nameof(SDBaseLeo) => new SDBaseLeo(player),
            nameof(SD1000213) => new SD1000213(player),
            nameof(SDBaseSol) => new SDBaseSol(player, second),
            nameof(SDBaseEater) => new SDBaseEater($"{m_ItemCode}", player),
            nameof(SDBaseZuvuvod) when second != null => new SDBaseZuvuvod(player, second, data.IsDefault),
            nameof(SD2000100) => new SD2000100(player),
            nameof(SDPet) => new SDPet(player),
            nameof(SDPrivate) => new SDPrivate(player),
            _ => throw new InvalidDataException($"Model {m_ItemCode} can't behave as \"{data.Kind}\"."),
        };
    }

    void OnTouch()
    {
        // SDPrivate is not an SDCharacter, so a touch passes it by.
        foreach (var character in Node.Components.OfType<SDCharacter>())
            character.OnTouch();
    }
}
