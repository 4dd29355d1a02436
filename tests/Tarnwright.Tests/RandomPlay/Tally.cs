/*
 * Counts what one monkey does. Make calls Count and See before it runs a move, so a move that
 * throws is counted too, and Frame adds up PlayedSeconds. The keys of Screens also steer the play,
 * since WeightOf favours moves that lead to a screen not yet among them.
 */
namespace Tarnwright.Tests;

/// <summary>What a monkey did, and where it has been.</summary>
internal sealed class Tally
{
    public Dictionary<string, int> Moves { get; } = [];

    /// <summary>How many moves were made on each screen.</summary>
    public Dictionary<string, int> Screens { get; } = [];

    public double PlayedSeconds { get; set; }

    public static string Report(IReadOnlyList<Tally> tallies) =>
        $"{tallies.Sum(tally => tally.Moves.Values.Sum())} moves in "
        + $"{tallies.Sum(tally => tally.PlayedSeconds) / 3600:F1} hours of play\n"
        + $"Moves: {Total(tallies.SelectMany(tally => tally.Moves))}\n"
        + $"Screens: {Total(tallies.SelectMany(tally => tally.Screens))}";

    public void Count(string move) => Moves[move] = Moves.GetValueOrDefault(move) + 1;

    /// <summary>
    /// A move made with two screens showing counts once for each, so these counts can add up to
    /// more than the moves.
    /// </summary>
    public void See(List<string> screens) =>
        screens.ForEach(name => Screens[name] = Screens.GetValueOrDefault(name) + 1);

    private static string Total(IEnumerable<KeyValuePair<string, int>> counts) => string.Join(", ", counts
        .AggregateBy(pair => pair.Key, 0, (sum, pair) => sum + pair.Value)
        .OrderByDescending(pair => pair.Value)
        .Select(pair => $"{pair.Key} {pair.Value}"));
}
