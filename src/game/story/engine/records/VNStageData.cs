namespace TarnGame.VisualNovel;

// What a line puts on stage. A duration of 0 means one second.
public sealed class VNBackgroundData
{
    public enum kEFFECT
    {
        None,
        FadeIn,
        FadeOut,
        Shaking,
    }

    /// <summary>Empty leaves the background as it is.</summary>
    public string FILE_NAME = "";

    /// <summary>"N" also shows the player's favourite character.</summary>
    public string HOGAMDO = "";
    public kEFFECT EFFECT;
    public float DURATION;
}

public sealed class VNCharacterData
{
    public enum kEFFECT
    {
        None,
        FadeIn,
        FadeOut,
        Shaking,
        ToLeft,
        ToRight,
        FromLeft,
        FromRight,
    }

    public enum kPOS
    {
        Left = 1,
        Center,
        Right,
    }

    public int CODE;
    public int FACE;
    public kEFFECT EFFECT;
    public kPOS POS;
    public float DURATION;
}

public sealed class VNIllustData
{
    public enum kEFFECT
    {
        None,
        FadeIn,
        FadeOut,
    }

    public string BG_NAME = "";

    /// <summary>Empty hides the illustration.</summary>
    public string FILE_NAME = "";
    public kEFFECT EFFECT;
    public float DURATION;
    public int X;
    public int Y;
}

public sealed class VNScreenData
{
    public enum kEFFECT
    {
        None,
        Shaking,
    }

    public string FILE_NAME = "";
    public kEFFECT EFFECT;

    /// <summary>-1 shakes without end.</summary>
    public float DURATION;
}
