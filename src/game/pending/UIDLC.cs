/*
 * Declares a layer with no content, whose DisposeObject does nothing.
 */
namespace Dovecrest;

// PENDING
public sealed class UIDLC : TarnLayer
{
    public override void DisposeObject() { }
}
