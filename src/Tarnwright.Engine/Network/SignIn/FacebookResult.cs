namespace Tarnwright.Engine;

/// <summary>An answer of the Facebook client. The raw text of a login holds its access token.</summary>
public sealed record FacebookResult(
    string Raw = "", string Error = "", bool IsCancelled = false, Sprite? Picture = null);
