namespace Tarnwright.Service;

/// <summary>Ends a request with nothing changed; the message becomes the reply's "error".</summary>
internal sealed class RefusedException(string reason) : Exception(reason);
