using Tarnwright.Benchmarks;

if (args is [Probe.Switch, var probe, var launchedAt])
{
    Probe.RunHere(probe, launchedAt);
    return 0;
}

// Runs every set of benchmarks, or those whose name begins with an argument, and fails if one is over its budget.
var bench = new Bench();
var sets = typeof(IBenchmarks).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmarks)))
    .Where(type => args.Length == 0 || args.Any(name => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name);
foreach (var type in sets)
{
    Console.WriteLine(type.Name);
    ((IBenchmarks)Activator.CreateInstance(type)!).Run(bench);
}

return bench.IsWithinBudgets ? 0 : 1;
