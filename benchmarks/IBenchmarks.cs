namespace Tarnwright.Benchmarks;

/// <summary>A set of related measurements. Every class that implements this is found and run.</summary>
internal interface IBenchmarks
{
    void Run(Bench bench);
}
