/*
 * Declares a layer with two notification values, whose DisposeObject does nothing.
 */
namespace Dovecrest;

// PENDING
public sealed class UITimeLineChatting : TarnLayer
{
    public enum kNOTIFY
    {
        Refresh,
        Reset,
    }

    public override void DisposeObject() { }
}
