namespace Hemline.Desktop;

/// <summary>Why the game cannot start on this computer, in one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);
