namespace Tinfall.Desktop;

/// <summary>Why the game cannot start, in words for whoever started it.</summary>
internal sealed class StartupException(string message) : Exception(message);
