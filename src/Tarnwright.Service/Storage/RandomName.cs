using System.Security.Cryptography;

namespace Tarnwright.Service;

/// <summary>Names drawn here for players and stored copies: 128 random bits, so none is guessed or drawn twice.</summary>
internal static class RandomName
{
    private const int Length = 32;

    public static string Draw() => RandomNumberGenerator.GetHexString(Length, lowercase: true);
}
