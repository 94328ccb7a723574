namespace TarnGame;

public static class EnumExtension
{
    /// <summary>The member of T with the same name: how a layer reads its messages. A name that T lacks raises.</summary>
    public static T Parse<T>(this Enum value)
        where T : struct, Enum => value is T same ? same : Enum.Parse<T>(value.ToString());

    public static T Parse<T>(int value)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    public static T Parse<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default;

    public static bool IsDefined<T>(int value)
        where T : struct, Enum => Enum.IsDefined(Parse<T>(value));

    public static bool IsDefined<T>(Enum value)
        where T : struct, Enum => value is T member && Enum.IsDefined(member);
}

public static class AnimationExtension
{
    public static bool Play(this Animation animation, Enum value) => animation.Play(value.ToString());
}
