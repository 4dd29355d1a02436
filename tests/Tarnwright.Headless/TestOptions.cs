namespace Tarnwright.Headless;

/// <summary>The machine that a <see cref="TestGame"/> runs on.</summary>
public sealed record TestOptions
{
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public bool IsPhone { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Unless set, every achievement counts as unlocked, so that no pop-up gets in the way.</summary>
    public bool EarnsAchievements { get; init; }

    /// <summary>The store to start from; an empty one when not given.</summary>
    public MemoryStore? Store { get; init; }

    /// <summary>Changes the host's services before the game starts over them.</summary>
    public Func<HostServices, HostServices> AdjustHost { get; init; } = host => host;
}
