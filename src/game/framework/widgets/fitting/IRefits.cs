namespace TarnGame;

/// <summary>A piece laid out from the size of the game area, which follows it when the window is resized.</summary>
public interface IRefits
{
    /// <summary>Called after <see cref="GameManager"/> has fitted the design to the new size.</summary>
    void Refit();
}
