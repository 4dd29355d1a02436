namespace Tarnwright.Clips;

/// <summary>
/// How one clip is made, and how loud it ends up, in decibels below full scale: at its loudest moment, or for a
/// steady loop that is heard for seconds on end, on the mean of the whole loop.
/// </summary>
internal sealed record Recipe(
    string Name, Func<Signal> Make, double Loudness = Recipe.EffectLoudness, bool IsSteady = false)
{
    private const double EffectLoudness = -19;
    private const double SteadyLoudness = -27;

    /// <summary>Several takes of one recipe, named "name-1" and up; chance makes each a little different.</summary>
    public static IEnumerable<Recipe> Takes(
        string name, int count, Func<Signal> make, double Loudness = EffectLoudness) =>
        Enumerable.Range(1, count).Select(take => new Recipe($"{name}-{take}", make, Loudness));

    /// <summary>A loop that plays as long as a job takes, levelled with the others of its kind.</summary>
    public static Recipe Steady(string name, Func<Signal> make) => new(name, make, SteadyLoudness, IsSteady: true);

    public Signal Render()
    {
        // Seeded by name, so that changing one recipe leaves every other file as it was.
        Reseed(Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        return Make().Master(Loudness, IsSteady);
    }
}
