namespace Tarnwright;

/// <summary>The loyalty at which the dog takes a command.</summary>
public sealed record DogModeLoyalty(float requiredLoyalty, Dog.Mode mode)
{
    /// <summary>From the least loyalty to the most.</summary>
    public static readonly List<DogModeLoyalty> all = [];

    public static readonly Dictionary<Dog.Mode, int> indexesByMode = [];

    public static void init()
    {
        all.Clear();
        add(0, Dog.Mode.WILD);
        add(1, Dog.Mode.PETTING);
        add(25, Dog.Mode.FOLLOWING);
        add(50, Dog.Mode.STAYING);
        add(75, Dog.Mode.FETCHING);
    }

    public static DogModeLoyalty find(Dog.Mode mode) => all[indexesByMode[mode]];

    static void add(float requiredLoyalty, Dog.Mode mode)
    {
        indexesByMode[mode] = all.Count;
        all.Add(new DogModeLoyalty(requiredLoyalty, mode));
    }
}
