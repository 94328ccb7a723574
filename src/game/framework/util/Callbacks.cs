namespace TarnGame;

public static class Callbacks
{
    /// <summary>Empties the field before its callback runs, so that it runs once and may set the field anew.</summary>
    public static T? Take<T>(ref T? callback)
        where T : Delegate => Interlocked.Exchange(ref callback, null);
}
