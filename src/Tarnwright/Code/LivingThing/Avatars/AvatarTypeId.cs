namespace Tarnwright;

/// <summary>The castaways; the numbers are stored in saves, preferences and statistics.</summary>
public enum AvatarTypeId
{
    UNKNOWN = -1,
    MAYA = 0,
    FINN = 1,
    AMARA = 2,
    BARNABY = 3,
    MEI = 4,
    KOA = 5,
    ROWAN = 6,
    RAVI = 7,
    ODETTE = 8,
    THEO = 9,
}
