/*
 * Hands out its entries in order and starts again after the last, keeping its place between
 * requests.
 */
namespace Tarnwright;

/// <summary>Sounds that take turns, one for each request.</summary>
public sealed class SoundDataSeries : SoundData
{
    int nextIndex;

    public IReadOnlyList<SoundData?> series { get; init; } = [];

    public void reset() => nextIndex = 0;

    public override SoundDataClip? getClip()
    {
        if (series.Count == 0)
        {
            return null;
        }
        SoundData? data = series[nextIndex];
        // Moves on before the null check, so an empty entry uses up its turn. Three entries give
        // 0, 1, 2, 0.
        nextIndex = (nextIndex + 1) % series.Count;
        if (data == null)
        {
            Log.Error($"null SoundData in series {name}");
        }
        return data?.getClip();
    }
}
