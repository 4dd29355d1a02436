namespace Tarnwright.Service;

/// <summary>One account. Its id is also its only credential. An empty social id means not linked.</summary>
internal sealed record Player(string Id, DateTimeOffset Created, int Zirconium, string FacebookId, string AppleId)
{
    private const int PublicIdLength = 8;

    /// <summary>Enough of the id to tell players apart in a log, and too little to play as them.</summary>
    public string PublicName => Id[..PublicIdLength];
}
