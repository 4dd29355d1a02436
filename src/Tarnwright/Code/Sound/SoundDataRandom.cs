/*
 * Draws one entry by weight at each request and asks it for the clip, so nested choices are
 * resolved in turn.
 */
namespace Tarnwright;

/// <summary>A weighted choice among other sounds.</summary>
public sealed class SoundDataRandom : SoundData
{
    int[] weights = [];

    public IReadOnlyList<RandomSound> random { get; init; } = [];

    public override void init()
    {
        base.init();
        weights = [.. random.Select(entry => entry.weight)];
    }

    public override SoundDataClip? getClip()
    {
        // `addArray` initializes only the sounds it is given, so one nested in another fills its
        // weights here on first use.
        if (!didInit)
        {
            init();
        }
        int index = Common.getWeightedRandomIndex(weights);
        if (index < 0)
        {
            Log.Error($"No randomWeight data in random collection: {name}");
            return null;
        }
        if (random[index].data is not { } data)
        {
            Log.Error($"null SoundData in random collection {name}");
            return null;
        }
        return data.getClip();
    }
}
