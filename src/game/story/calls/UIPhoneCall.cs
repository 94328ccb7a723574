/*
 * Declares the layer that StoryManager opens to ring a call.
 */
namespace Dovecrest;

// PENDING
public sealed partial class UIPhoneCall : TarnLayer
{
    public override void DisposeObject() { }
}
