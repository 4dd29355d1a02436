/*
 * Adds up over successive calls how long each looping sound has played without a cause in the
 * game's state, and fails once that reaches the longest fade allowed.
 */
namespace Tarnwright.Tests;

/// <summary>Listens for a looping sound that goes on after its cause has ended.</summary>
internal sealed class LoopWatch(TestGame game)
{
    private const float LongestFadeSeconds = 2;

    private Dictionary<string, float> _secondsWithoutCause = [];

    private static InGame World => InGame.instance;

    public void Listen(float secondsPassed)
    {
        // The table is rebuilt on each call, so a sound that stops or regains its cause drops out
        // and later starts again from zero.
        _secondsWithoutCause = game.Sounds.Loops.Distinct().Where(key => !HasCause(key))
            .ToDictionary(key => key, key => _secondsWithoutCause.GetValueOrDefault(key) + secondsPassed);
        foreach (var (key, seconds) in _secondsWithoutCause)
            Assert.True(seconds < LongestFadeSeconds, $"\"{key}\" has outlived its cause.");
    }

    /// <summary>
    /// A loop that matches no pattern has no cause, so a new looping sound needs its own arm here.
    /// </summary>
    private static bool HasCause(string key) => key.Split(' ') switch
    {
        ["Create", "Item", ..] => World.createMeter.isBusy,
        ["Land" or "Water", "Walk", ..] => IsOnItsWay(World.player),
        ["Dog", .., "Walk"] => IsOnItsWay(World.dog),
        ["Creature", "Walk"] => IsOnItsWay(World.creature),
        ["Dog", "Pet", _] => World.dog?.dogPettingMode is { isPetting: true },
        _ => false,
    };

    private static bool IsOnItsWay(LivingThing? walker) =>
        walker is { isWalking: true } && World.isInProgress && !Game.instance.isPaused;
}
