namespace TarnGame.Engine;

public sealed partial class SceneObject
{
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    // Its scale and turn, without the position: the stage asks for every object's matrix each frame that anything
    // changed, and few of them turn or scale meanwhile.
    Matrix3x2 m_Turn = Matrix3x2.Identity;
    bool m_IsTurnStale;

    public Vector2 Scale
    {
        get;
        set
        {
            Change(ref field, value);
            m_IsTurnStale = true;
        }
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            Change(ref field, value);
            m_IsTurnStale = true;
        }
    }

    /// <summary>Multiplies the alpha of every widget on and below this object.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Added to the depth of every widget on and below this object: lifts a whole card at once.</summary>
    public int DepthOffset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // It may reorder a panel's content, which only a whole collection sorts.
            if (ActiveInHierarchy)
                Stage.Touch();
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (m_IsTurnStale)
            {
                m_Turn = Matrix3x2.CreateScale(Scale);
                if (Rotation != 0)
                    m_Turn *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                m_IsTurnStale = false;
            }
            var matrix = m_Turn;
            matrix.Translation = Position;
            return matrix;
        }
    }

    void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        if (ActiveInHierarchy)
            Stage.Move(this);
    }
}
