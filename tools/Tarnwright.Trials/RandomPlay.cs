namespace Tarnwright.Trials;

/// <summary>Aimless play: walks, picks things up and drags them about, all near the middle of the screen.</summary>
internal sealed class RandomPlay(RealGame game, Random chance)
{
    private static readonly Vector2 Reach = new(300, 200);

    public void Move()
    {
        if (chance.Next(4) == 0)
            game.Drag(Near(), Near());
        else
            game.Click(Near());
        Thread.Sleep(chance.Next(100, 900));
    }

    private Vector2 Near() => RealGame.Centre + Reach * new Vector2(Either(), Either());

    private float Either() => 2 * chance.NextSingle() - 1;
}
