namespace Dovecrest;

/// <summary>The tables give their dates on the local wall clock, so an event starts at the same hour everywhere.</summary>
static class TableTime
{
    public static long Now => NetworkManager.Instance.GetCurrentLocalTime();

    public static bool IsReleased(long stdt) => stdt == 0 || Now >= stdt;

    /// <summary>A window that lacks either end is always open.</summary>
    public static bool IsOpen(long stdt, long eddt) =>
        stdt == 0 || eddt == 0 || UtilManager.Instance.IsValidTime(stdt, Now, eddt);
}
