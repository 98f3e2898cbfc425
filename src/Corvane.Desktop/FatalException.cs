namespace Corvane.Desktop;

/// <summary>Why the program cannot run, in one line for the player.</summary>
sealed class FatalException(string message) : Exception(message);
