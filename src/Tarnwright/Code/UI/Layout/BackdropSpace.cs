namespace Tarnwright;

/// <summary>Scales its node as the backdrop it hangs under is scaled, so its children stay on their spot.</summary>
public sealed class BackdropSpace : Layout
{
    public override void Arrange()
    {
        if (Node.Parent?.Get<Image>().Sprite is { } picture)
        {
            Vector2 stretch = Node.Parent.Rect.Size / picture.Bounds.Size;
            Node.Scaled(Math.Max(stretch.X, stretch.Y));
        }
    }
}
