namespace Tarnwright;

public static partial class SaveDB
{
    /// <summary>How the web service knows this game.</summary>
    public const string GAME = "qorn";
}
