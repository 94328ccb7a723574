namespace TarnGame;

/// <summary>Keeps a touch area still on screen while the scroll view that carries it moves.</summary>
public sealed class FixedBoxCollider(SceneObject m_ScrollView, TouchArea m_BoxCollider, Vector2 m_FixedPosition)
    : TarnObject
{
    public override void DisposeObject() { }

    protected override void LateUpdate() => m_BoxCollider.Center = m_FixedPosition - m_ScrollView.Position;
}
