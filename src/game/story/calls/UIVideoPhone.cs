/*
 * Declares a layer whose DisposeObject does no work.
 */
namespace Dovecrest;

// PENDING
public sealed partial class UIVideoPhone : TarnLayer
{
    public override void DisposeObject() { }
}
