namespace Tarnwright.Service;

/// <summary>A Facebook or an Apple user, of which at most one player holds each.</summary>
internal sealed record SocialAccount(bool IsFacebook, string UserId)
{
    public static SocialAccount From(string facebookId, string appleId) =>
        facebookId.Length > 0 ? new(IsFacebook: true, facebookId)
        : appleId.Length > 0 ? new(IsFacebook: false, appleId)
        : throw new RefusedException("There is no account to link.");

    public Player Link(Player player) => WithUserId(player, UserId);

    public Player Unlink(Player player) => WithUserId(player, "");

    private Player WithUserId(Player player, string userId) =>
        IsFacebook ? player with { FacebookId = userId } : player with { AppleId = userId };
}
