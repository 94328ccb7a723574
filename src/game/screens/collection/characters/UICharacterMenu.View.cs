/*
 * Runs view mode, in which the controls are hidden and touches move the portrait. OnTouchView
 * enters it, Update applies one finger as a drag and two as a zoom, and LeaveViewMode puts the
 * picture back before the controls return.
 */
namespace Dovecrest;

// View mode: the picture alone, to be dragged and zoomed.
public sealed partial class UICharacterMenu
{
    const float kMAX_SCALE = 3;
    const float kMIN_SCALE = 0.5f;
    const float kZOOM_VALUE = 0.01f;

    SceneObject m_RootOfView = null!;
    float m_TouchDistance;

    protected override void Update()
    {
        // Visible controls mean that view mode is off; before the first selection there is no
        // picture.
        if (m_RootOfGUI.ActiveSelf || m_Character is not { Node: var picture })
            return;
        if (Input.Touches is [var finger])
            picture.Position += finger.Delta;
        else if (Input.Touches is [var first, var second])
        {
            var distance = Vector2.Distance(first.Position, second.Position);
            // Only the direction of the pinch counts: spreading fingers take 1 to 1.01, however
            // fast they move, and an unchanged distance adds nothing.
            var scale = picture.Scale.X + Math.Sign(distance - m_TouchDistance) * kZOOM_VALUE;
            picture.Scale = new(Math.Clamp(scale, kMIN_SCALE, kMAX_SCALE));
            m_TouchDistance = distance;
        }
    }

    void OnTouchView()
    {
        Sfx.Button();
        ShowInterface(false);
        Server.ReqProgressAchievement(kACHIEVEMENT_UI.MainMenuView);
    }

    void LeaveViewMode()
    {
        if (m_Character is { Node: var picture })
            (picture.Position, picture.Scale) = (Vector2.Zero, Vector2.One);
        ShowInterface(true);
    }

    void ShowInterface(bool isShown)
    {
        m_RootOfGUI.SetActive(isShown);
        m_RootOfView.SetActive(!isShown);
    }
}
