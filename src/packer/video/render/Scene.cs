namespace Dovecrest.Packer;

/// <summary>A stretch of a video. Its pictures are named by their keys in the cache.</summary>
/// <param name="Zoom">How far the camera has closed in by the end.</param>
public sealed record Scene(
    double Seconds,
    double Zoom,
    string Background,
    string? Body,
    IReadOnlyList<Face> Faces,
    string? Overlay
);

/// <summary>The face that a figure wears from some second of its scene on.</summary>
public sealed record Face(double From, string Resting, string Blinking, string Talking);

public sealed record Speech(double Start, Murmur Murmur);
