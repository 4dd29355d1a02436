using System.Diagnostics;

namespace Tarnwright.Benchmarks;

/// <summary>Measures pieces of the real game and prints each figure beside its budget.</summary>
internal sealed class Bench
{
    /// <summary>Long enough for the runtime to have optimised the code, as it has in a game being played.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public bool IsWithinBudgets { get; private set; } = true;

    /// <summary>Reports the median time of the work. What prepares each run is not counted.</summary>
    public void Time(string name, double budgetMs, Action work, Action? prepare = null, int runs = 31)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            Once();
        Report(name, Enumerable.Range(0, runs).Select(_ => Once()).Order().ElementAt(runs / 2), budgetMs, "ms");

        double Once()
        {
            prepare?.Invoke();
            var start = Stopwatch.GetTimestamp();
            work();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>Reports how much the work allocates on average.</summary>
    public void Allocation(string name, double budgetBytes, Action work, int runs = 600)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            work();
        Report(name, (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs, budgetBytes, "bytes");
    }

    public void Report(string name, double value, double budget, string unit)
    {
        IsWithinBudgets &= value < budget;
        Console.WriteLine($"{Line(name, value, unit)}{(value < budget ? "under" : "OVER")} {budget:0.##}");
    }

    /// <summary>Prints a figure that has no budget of its own.</summary>
    public static void Note(string name, double value, string unit) => Console.WriteLine(Line(name, value, unit));

    private static string Line(string name, double value, string unit) => $"  {name,-58}{value,10:0.000} {unit,-6}";
}
