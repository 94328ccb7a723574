/*
 * Declares a layer with two notification values, whose DisposeObject does nothing.
 */
namespace Dovecrest;

// PENDING
public sealed class UIVideoPhoneCharacter : TarnLayer
{
    public enum kNOTIFY
    {
        ShowStoryMode,
        ShowRecordMode,
    }

    public override void DisposeObject() { }
}
