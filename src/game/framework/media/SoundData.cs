namespace TarnGame;

/// <summary>One sound channel.</summary>
/// <param name="MAX_VOLUME">The source's volume when the player's setting is 1.</param>
public sealed record SoundData(
    float MAX_VOLUME,
    string FOLDER_PATH,
    string FILE_EXTENSION,
    Enum TYPE,
    AudioSource AUDIO_SOURCE
);
