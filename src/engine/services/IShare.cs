namespace TarnGame.Services;

public interface IShare
{
    /// <summary>Ends when the player is done with it, whatever came of it. Never fails.</summary>
    Task Share(byte[] png, string fileName);
}
