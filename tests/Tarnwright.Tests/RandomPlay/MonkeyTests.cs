using System.Globalization;
using Xunit.Abstractions;

namespace Tarnwright.Tests;

/// <summary>
/// Plays seed after seed until every screen has been seen. For a long run, or to replay a failure, set MONKEY_SEEDS
/// to a seed or to a range such as 1-200, and MONKEY_STEPS to the number of moves in each.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int UsualSteps = 400;
    private const int MostSeedsToSeeEverything = 40;

    private readonly List<Tally> _tallies = [];

    private IEnumerable<string> UnseenScreens => Screens.All.Except(_tallies.SelectMany(tally => tally.Screens.Keys));

    [Fact]
    public void Random_play_breaks_nothing_on_any_screen()
    {
        var chosen = Numbers("MONKEY_SEEDS");
        var steps = Numbers("MONKEY_STEPS")?[0] ?? UsualSteps;
        var seeds = chosen is null
            ? Enumerable.Range(1, MostSeedsToSeeEverything).TakeWhile(_ => UnseenScreens.Any())
            : Enumerable.Range(chosen[0], chosen[^1] - chosen[0] + 1);

        var failures = seeds.Select(seed => FailureOf(seed, steps)).OfType<string>().ToList();

        output.WriteLine(Tally.Report(_tallies));
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        if (chosen is null)
            Assert.Empty(UnseenScreens);
    }

    private static int[]? Numbers(string variable) => Environment.GetEnvironmentVariable(variable)?.Split('-')
        .Select(text => int.Parse(text, CultureInfo.InvariantCulture))
        .ToArray();

    private string? FailureOf(int seed, int steps)
    {
        using var monkey = new Monkey(seed);
        _tallies.Add(monkey.Tally);
        return Record.Exception(() => monkey.Play(steps)) is { } fault ? $"Seed {seed}: {fault}\n{monkey.Trail}" : null;
    }
}
