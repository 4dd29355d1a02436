namespace Tarnwright.Trials;

/// <summary>Something that the real program should have done, and did not.</summary>
internal sealed class TrialFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new TrialFailure(otherwise);
    }
}
