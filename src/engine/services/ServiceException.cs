namespace TarnGame.Services;

/// <summary>A service could not be reached, or refused. The message is for the log and holds no secret.</summary>
public class ServiceException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The server no longer knows the signed-in user, as after the account was deleted. No retry can help.</summary>
public sealed class SignedOutException(string message) : ServiceException(message);
