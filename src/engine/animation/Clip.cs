namespace TarnGame.Engine;

/// <summary>A value at a time, and how it is reached from the key before. Written as a tuple: <c>(0.3f, 1, Ease.Out)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A named animation: tracks of keys, and events. It lasts until the latest of them.</summary>
public sealed class Clip(string name)
{
    readonly List<(Action<float> Set, Key[] Keys)> m_Tracks = [];

    public Clip(Enum name)
        : this(name.ToString()) { }

    public string Name { get; } = name;
    public float Length { get; private set; }
    public bool IsLooping { get; private set; }

    internal List<(float Time, Action Action)> Events { get; } = [];
    internal Action? Ended { get; private set; }

    public Clip Track(Action<float> set, params Key[] keys)
    {
        m_Tracks.Add((set, keys));
        return Lasting(keys[^1].Time);
    }

    public Clip X(SceneObject target, params Key[] keys) => Track(x => target.X = x, keys);

    public Clip Y(SceneObject target, params Key[] keys) => Track(y => target.Y = y, keys);

    public Clip Scale(SceneObject target, params Key[] keys) => Track(scale => target.Scale = new(scale), keys);

    public Clip ScaleX(SceneObject target, params Key[] keys) =>
        Track(x => target.Scale = target.Scale with { X = x }, keys);

    public Clip ScaleY(SceneObject target, params Key[] keys) =>
        Track(y => target.Scale = target.Scale with { Y = y }, keys);

    public Clip Rotate(SceneObject target, params Key[] keys) => Track(degrees => target.Rotation = degrees, keys);

    public Clip Alpha(SceneObject target, params Key[] keys) => Track(alpha => target.Alpha = alpha, keys);

    public Clip Event(float time, Action action)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    /// <summary>Runs when the clip has ended and its player no longer counts as playing.</summary>
    public Clip Then(Action action)
    {
        Ended += action;
        return this;
    }

    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    public Clip Loop()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Puts every track where it is at that time.</summary>
    public void Sample(float time)
    {
        foreach (var (set, keys) in m_Tracks)
            set(ValueAt(keys, time));
    }

    static float ValueAt(Key[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}
