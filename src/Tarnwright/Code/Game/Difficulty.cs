namespace Tarnwright;

/// <summary>The difficulty levels. Plain numbers, because they are stored, sent and calculated with.</summary>
public static class Difficulty
{
    public const int NONE = -1;
    public const int EASY = 0;
    public const int MEDIUM = 1;
    public const int HARD = 2;
    public const int BRUTAL = 3;

    public static bool isValid(int difficulty) => difficulty is >= EASY and <= BRUTAL;
}
