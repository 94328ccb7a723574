/*
 * Pairs a message with its place and prints both as one error line.
 */
namespace Dovecrest.Packer;

public sealed record Problem(Place Place, string Message)
{
    public override string ToString() => $"{Place}: error CONTENT: {Message}";
}
