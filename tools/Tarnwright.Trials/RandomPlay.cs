/*
 * Plays the real window one random move at a time, pausing 100 to 899 milliseconds after each.
 * Callers share the Random, so an extra draw anywhere shifts every later move.
 */
namespace Tarnwright.Trials;

/// <summary>Aimless play: walks, picks things up, and drags them about.</summary>
internal sealed class RandomPlay(RealGame game, Vector2 groundIcon, Random chance)
{
    private static readonly Vector2 Reach = new(300, 200);

    public void Move()
    {
        switch (chance.Next(5))
        {
            case 0:
                game.Drag(groundIcon, Near());
                break;
            case 1:
                game.Click(groundIcon);
                break;
            default:
                game.Click(Near());
                break;
        }

        Thread.Sleep(chance.Next(100, 900));
    }

    private Vector2 Near() => RealGame.Centre + Reach * new Vector2(Either(), Either());

    /// <summary>
    /// Maps [0, 1) onto [-1, 1): 0.75 gives 0.5, which Near turns into 150 across.
    /// </summary>
    private float Either() => 2 * chance.NextSingle() - 1;
}
