namespace Dovecrest;

/// <summary>The parts of a body, from back to front, and the motions that they can make.</summary>
sealed record SDRigData(float[] Touch, SDPartData[] Parts, Dictionary<string, SDTrackData[]> Motions);

/// <summary>A joint, and the picture on it. Both points are measured from the feet; "{0}" is the item code.</summary>
sealed record SDPartData(
    string Name,
    float[] Pivot,
    string? Parent = null,
    string? Picture = null,
    float[]? Center = null,
    bool Hidden = false,
    bool Mirrored = false
);

/// <summary>Keys of time and value for one property of some parts. X and Y count from where the part rests.</summary>
sealed record SDTrackData(string[] Parts, SDTrackData.kPROPERTY Property, float[][] Keys)
{
    public enum kPROPERTY
    {
        X,
        Y,
        Rotate,
        ScaleX,
        ScaleY,
        Alpha,
    }
}
