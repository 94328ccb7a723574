namespace TarnGame;

/// <summary>One item of a <see cref="CoverFlow"/>.</summary>
public abstract class CoverObject : TarnObject
{
    /// <summary>This item has become, or still is, the centre item.</summary>
    public virtual void UpdateActiveObject() { }

    /// <param name="offset">Whole cells from this item to the centre item.</param>
    public virtual void UpdateInactiveObject(int offset) { }
}
