namespace Mirrowfen.Desktop;

/// <summary>Why the game cannot start here, said in one line: no display, no OpenGL 3.3, a folder in use.</summary>
public sealed class StartupException(string message) : Exception(message);
