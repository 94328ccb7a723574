namespace Dovecrest.Packer;

/// <param name="Package">One of <see cref="Packages"/>.</param>
/// <param name="Path">The name that the game asks for, with its extension: "BG/lounge.png".</param>
public sealed record Asset(string Package, string Path, Place Origin, Recipe Recipe);
