namespace Tarnwright;

public sealed partial class Fish
{
    /// <summary>The species. Saves and statistics store these numbers.</summary>
    public enum Type
    {
        GROUPER = 0,
        LEERVIS = 1,
        RED_SNAPPER = 2,
        STEENBRAS = 3,
        STRIPED_BASS = 4,
        TRIPLETAIL = 5,
        YELLOWTAIL_BREAM = 6,
    }

    /// <summary>The item that a caught fish becomes, indexed by <see cref="Type"/>.</summary>
    public static readonly string[] itemTypeNames =
        ["Grouper", "Leervis", "Red Snapper", "Steenbras", "Striped Bass", "Tripletail", "Yellowtail Bream"];
}
