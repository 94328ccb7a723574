namespace Dovecrest;

// PENDING
public sealed partial class UILobby : TarnLayer
{
    public enum kNOTIFY
    {
        ShowMenuButton,
        HideMenuButton,
        EnableButlerCamera,
        DisableButlerCamera,
        UpdateCostume,
        UpdateNewIcon,
    }

    public override void DisposeObject() { }
}
