namespace Tarnwright.Clips;

/// <summary>How one clip is made, and how loud it ends up, in decibels below full scale.</summary>
internal sealed record Recipe(string Name, Func<Signal> Make, double Loudness = Recipe.EffectLoudness)
{
    private const double EffectLoudness = -19;

    /// <summary>Several takes of one recipe, named "name-1" and up; chance makes each a little different.</summary>
    public static IEnumerable<Recipe> Takes(string name, int count, Func<Signal> make) =>
        Enumerable.Range(1, count).Select(take => new Recipe($"{name}-{take}", make));

    public Signal Render()
    {
        // Seeded by name, so that changing one recipe leaves every other file as it was.
        Reseed(Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        return Make().Master(Loudness);
    }
}
