namespace TarnGame.Services;

/// <summary>A service could not be reached, or refused. The message is for the log and holds no secret.</summary>
public class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
