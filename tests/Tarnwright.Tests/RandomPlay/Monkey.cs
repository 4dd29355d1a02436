namespace Tarnwright.Tests;

/// <summary>
/// Plays at random from a seed, and checks after every move what must always hold. Of every four seeds one plays on
/// a phone and one online.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const int TrailLength = 25;

    /// <summary>How many times likelier a move is while it leads to a screen that this monkey has not seen.</summary>
    private const int Curiosity = 20;

    /// <summary>Mostly a smooth frame, sometimes a slow machine, now and then a stall.</summary>
    private static readonly float[] FrameLengths = [1f / 60, 1f / 60, 1f / 60, 1f / 30, 1f / 12, 1f / 3];

    /// <summary>Rightly logged for a failed request, a crowded island and two shots with one arrow.</summary>
    private static readonly string[] ExpectedLog =
    [
        "Failed to get startup data.", "www.error", "Timeout after", "Download error",
        "Couldn't find suitable tile", "Gave up trying to find tile",
        "Could not find arrow to deplete.",
    ];

    private readonly Random _random;
    private readonly TestGame _game;
    private readonly Ledger _ledger;
    private readonly LoopWatch _loops;
    private readonly Move[] _moves;
    private readonly Queue<string> _trail = [];
    private readonly List<string> _details = [];
    private float _frameSeconds = TestGame.FrameSeconds;
    private bool _mayHaveSpilt;

    public Monkey(int seed)
    {
        _random = new Random(seed);
        _game = seed % 4 == 0
            ? BootOnline()
            : TestGame.Boot(new TestOptions { IsPhone = seed % 4 == 3, EarnsAchievements = true });
        Chance.Reseed(seed);
        Array.ForEach(ExpectedLog, _game.Tolerate);
        _ledger = new Ledger(_game);
        _loops = new LoopWatch(_game);
        _moves = [.. PointerMoves, .. WindowMoves, .. Nudges, .. AnimalMoves, .. FishingMoves, .. OnlineMoves];
    }

    public Tally Tally { get; } = new();

    /// <summary>The last moves, for the report of a failure.</summary>
    public string Trail => string.Join('\n', _trail);

    private static InGame World => InGame.instance;

    private static PlayerCharacter Player => World.player;

    private InputQueue Input => _game.Runtime.Input;

    public void Play(int steps)
    {
        for (var step = 1; step <= steps; step++)
            Make(ChooseMove(), step);
        Make(FindWayBack, steps + 1);
    }

    public void Dispose() => _online?.Dispose();

    private Action ChooseMove()
    {
        var possible = _moves.Where(move => move.IsPossible?.Invoke() != false).ToList();
        var draw = _random.NextDouble() * possible.Sum(WeightOf);
        return possible.First(move => (draw -= WeightOf(move)) < 0).Make;
    }

    private double WeightOf(Move move) =>
        move.LeadsTo is { } screen && !Tally.Screens.ContainsKey(screen) ? move.Weight * Curiosity : move.Weight;

    private void Make(Action move, int step)
    {
        var (name, screens) = (move.Method.Name, Screens.Showing);
        Tally.Count(name);
        Tally.See(screens);
        _details.Clear();
        _frameSeconds = Pick(FrameLengths);
        try
        {
            move();
            Frame();
        }
        finally
        {
            _trail.Enqueue($"{step,6} [{string.Join(" + ", screens)}] {name} {string.Join(", ", _details)}");
            if (_trail.Count > TrailLength)
                _trail.Dequeue();
        }
        _game.CheckLog();
        Invariants.CheckItems();
        _ledger.Balance();
        CheckLiquids();
    }

    /// <summary>
    /// A craft that needs an empty container pours the liquids out. A cancel puts them back, unless a restart has lost
    /// track of the containers or the rain has filled them.
    /// </summary>
    private void CheckLiquids()
    {
        if (!Invariants.IsAnyLiquidLoose)
            return;
        _mayHaveSpilt |= World.storm.level > 0;
        Assert.True(World.createMeter.isBusy || _mayHaveSpilt, "A liquid lies loose.");
    }

    private void Frame()
    {
        _game.Frames(1, _frameSeconds);
        AwaitReplies();
        Tally.PlayedSeconds += _frameSeconds;
        _loops.Listen(_frameSeconds);
    }

    private void Pass(float seconds)
    {
        for (; seconds > 0; seconds -= _frameSeconds)
            Frame();
    }

    private bool OneIn(int chances) => _random.Next(chances) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>Puts what was chosen on the trail.</summary>
    private T Noted<T>(T choice) where T : notnull
    {
        _details.Add($"{choice}");
        return choice;
    }

    private sealed record Move(double Weight, Action Make, Func<bool>? IsPossible = null, string? LeadsTo = null);
}
