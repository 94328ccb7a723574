namespace Dovecrest;

/// <summary>A costume's model: the rig that it hangs on, and how it behaves.</summary>
sealed record SDModelData(string Rig, SDBehaviourData[] Behaviours, string[]? Without = null, string? Loop = null);

/// <summary>A behaviour and its players, each from clip name to the rig's motion. The second is the effect or the eyes.</summary>
sealed record SDBehaviourData(
    string Kind,
    OrderedDictionary<string, string> Clips,
    OrderedDictionary<string, string>? SecondClips = null,
    bool IsDefault = false
);
