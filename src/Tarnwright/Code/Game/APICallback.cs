namespace Tarnwright;

/// <summary>Receives the body that was sent and, after a success, the reply's response if it had one.</summary>
public delegate void APICallback(JSON? request, JSON? response, bool isSuccessful);
