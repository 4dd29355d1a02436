namespace Tarnwright.Benchmarks;

/// <summary>What a <see cref="Probe"/> can report: times in milliseconds, memory in megabytes.</summary>
internal enum Figure
{
    Launch,
    Frame,
    SlowFrame,
    ModelFrame,
    PettingFrame,
    FishingFrame,
    CatchFrame,
    WalkingFrame,
    SlowWalkingFrame,
    PeakMemory,
    HeapGrowth,
    ProcessGrowth,
}
