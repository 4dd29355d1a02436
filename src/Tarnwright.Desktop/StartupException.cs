namespace Tarnwright.Desktop;

/// <summary>A reason why the game cannot start, in one line that a player can act on.</summary>
public sealed class StartupException(string reason) : Exception(reason.ReplaceLineEndings(" "));
