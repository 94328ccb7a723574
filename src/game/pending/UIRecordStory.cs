/*
 * Declares a layer with no content, whose DisposeObject does nothing.
 */
namespace Dovecrest;

// PENDING
public sealed class UIRecordStory : TarnLayer
{
    public override void DisposeObject() { }
}
