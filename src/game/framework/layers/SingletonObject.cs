namespace TarnGame;

/// <summary>A plain manager that lives as long as the process.</summary>
public abstract class SingletonObject<T>
    where T : class, new()
{
    static T? m_Instance;

    public static T Instance => m_Instance ??= new T();
}
