namespace Tarnwright;

/// <summary>Receives a dialog's argument map, into which the dialog has written its results.</summary>
public delegate void DialogCallbackDelegate(Dictionary<string, object?> args);
