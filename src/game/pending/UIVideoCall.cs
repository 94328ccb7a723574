/*
 * Declares a layer whose ShowVideo and DisposeObject do nothing.
 */
namespace Dovecrest;

// PENDING
public sealed class UIVideoCall : TarnLayer
{
    public void ShowVideo(string index, Action callback) { }

    public override void DisposeObject() { }
}
