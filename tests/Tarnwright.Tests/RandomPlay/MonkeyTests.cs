using System.Globalization;
using Xunit.Abstractions;

namespace Tarnwright.Tests;

/// <summary>
/// Short unless told otherwise. For a long run, or to replay a failure, set MONKEY_SEEDS to a seed or a range such as
/// 1-200, and MONKEY_STEPS to the number of moves in each.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_breaks_nothing_on_any_screen()
    {
        var seeds = Numbers("MONKEY_SEEDS", "1-4");
        var steps = Numbers("MONKEY_STEPS", "600")[0];
        List<Tally> tallies = [];
        List<string> failures = [];

        for (var seed = seeds[0]; seed <= seeds[^1]; seed++)
        {
            using var monkey = new Monkey(seed);
            tallies.Add(monkey.Tally);
            if (Record.Exception(() => monkey.Play(steps)) is { } fault)
                failures.Add($"Seed {seed}: {fault}\n{monkey.Trail}");
        }

        output.WriteLine(Tally.Report(tallies));
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        Assert.Empty(Screens.All.Except(tallies.SelectMany(tally => tally.Screens.Keys)));
    }

    private static int[] Numbers(string variable, string usual) =>
    [
        .. (Environment.GetEnvironmentVariable(variable) ?? usual).Split('-')
            .Select(text => int.Parse(text, CultureInfo.InvariantCulture)),
    ];
}
