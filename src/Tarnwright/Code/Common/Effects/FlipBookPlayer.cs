namespace Tarnwright;

/// <summary>Plays a flip-book on its node's sprite renderer for as long as the node is active.</summary>
public sealed class FlipBookPlayer(FlipBook flipBook) : Component
{
    protected override void OnStart() => flipBook.startAnimation();

    protected override void OnFrame() => Node.Get<SpriteRenderer>().Sprite = flipBook.currentFrameSprite;
}
