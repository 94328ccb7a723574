namespace Dovecrest.Packer;

/// <param name="Code">Its key in the sources.</param>
/// <param name="Name">Its name in paths.</param>
/// <param name="FontRegion">The variant of the CJK fonts that it is set in.</param>
public sealed record Language(string Code, string Name, string FontRegion)
{
    /// <summary>Its key in the game's tables.</summary>
    public string Key => Name.ToUpperInvariant();
}
