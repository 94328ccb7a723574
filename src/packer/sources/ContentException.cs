namespace Dovecrest.Packer;

/// <summary>Gives up on one source. <see cref="Plan.Try"/> turns it into a problem.</summary>
public sealed class ContentException(Place place, string message) : Exception(message)
{
    public Place Place { get; } = place;
}
