using Icu;

namespace TarnGame.UI;

/// <summary>The system's ICU, which knows Unicode's character properties and line-breaking rules.</summary>
static class SystemIcu
{
    static readonly Lazy<bool> s_IsThere = new(() =>
    {
        try
        {
            Wrapper.Init();
            return true;
        }
        // Whatever a missing or odd native library throws, the game goes on without it.
        catch (Exception error)
        {
            Log.Error(
                $"ICU is missing, so lines break at spaces only and emoji show in colour less often: {error.Message}"
            );
            return false;
        }
    });

    public static bool IsThere => s_IsThere.Value;
}
