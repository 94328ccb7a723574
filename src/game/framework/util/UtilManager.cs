namespace TarnGame;

/// <summary>Small shared operations: tables, look-ups, time windows and chance.</summary>
public sealed partial class UtilManager : SingletonObject<UtilManager>
{
    public List<T> ParseToJsonData<T>(string? json) => string.IsNullOrEmpty(json) ? [] : Json.Parse<List<T>>(json);

    public List<T> ParseToBundleJson<T>(Enum bundle, string path) =>
        ParseToJsonData<T>(ResourceManager.Instance.LoadBundleJson(bundle, path));

    public List<T> ParseToResourceJson<T>(string path) =>
        ParseToJsonData<T>(ResourceManager.Instance.LoadResourceJson(path));

    public SceneObject? FindObject(Enum tag) => World.Current.FindTagged(tag.ToString());

    public T? FindObject<T>(Enum tag)
        where T : Component => FindObject<T>(tag.ToString());

    public T? FindObject<T>(string tag)
        where T : Component => World.Current.FindTagged(tag)?.Get<T>();

    /// <summary>The object of the topmost touch area under the pointer.</summary>
    public SceneObject? GetTouchObject() => World.Current.Touches.TopUnderPointer?.Node;

    public SceneObject? GetTouchObject(Enum tag) =>
        GetTouchObject() is { } hit && hit.Tag == tag.ToString() ? hit : null;

    /// <summary>The first T on any touch area under the pointer, covered ones too.</summary>
    public T? GetTouchObject<T>()
        where T : Component =>
        World.Current.Touches.UnderPointer.Select(area => area.Node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>A window without either bound is always open.</summary>
    public bool IsValidTime(long stdt, long checkTime, long eddt) =>
        (stdt == 0 && eddt == 0) || (stdt <= checkTime && checkTime <= eddt);

    /// <summary>Seconds between the two on the local wall clock.</summary>
    public double GetRemainTime(long curTime, long compareDT) =>
        (
            TimeExtension.ParseToUtcTime(compareDT).DateTime - TimeExtension.ParseToUtcTime(curTime).DateTime
        ).TotalSeconds;

    public bool IsDifferentDay(long curTime, long compareDT) =>
        compareDT == 0 || TimeExtension.ParseToUtcTime(curTime).Date != TimeExtension.ParseToUtcTime(compareDT).Date;

    public string GetNewGuid() => Convert.ToBase64String(Guid.NewGuid().ToByteArray()).Replace("/", "");

    public bool CheckRandom(int min, int max, int rate) => min < max && rate >= Chance.Range(min, max + 1);
}
