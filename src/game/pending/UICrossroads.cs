/*
 * Declares a layer with no content, whose DisposeObject does nothing.
 */
namespace Dovecrest;

// PENDING
public sealed class UICrossroads : TarnLayer
{
    public override void DisposeObject() { }
}
