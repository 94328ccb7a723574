namespace TarnGame.Services;

public interface IGameServer
{
    /// <summary>Calls a function as the signed-in user. The answer is the text of a JSON object, never empty.</summary>
    Task<string> Call(string function, IReadOnlyDictionary<string, string>? data);
}
