/*
 * Declares a layer whose UpdateUI and DisposeObject do nothing.
 */
namespace Dovecrest;

// PENDING
public sealed class UITimeLineDays : TarnLayer
{
    public void UpdateUI(kSTORY_TYPE type, List<int> days, kCHARACTER character) { }

    public override void DisposeObject() { }
}
