namespace Dovecrest.Desktop;

/// <summary>Something that keeps the game from starting, put in one line for the player.</summary>
sealed class StartupException(string message) : Exception(message);
