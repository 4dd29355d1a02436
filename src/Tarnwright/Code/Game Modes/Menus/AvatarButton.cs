namespace Tarnwright;

/// <summary>One portrait in the avatar screen's list.</summary>
public sealed class AvatarButton : Component
{
    public required AvatarType type { get; init; }
    public required Image portraitImage { get; init; }

    /// <summary>Shown while this avatar is the selected one.</summary>
    public required Node glow { get; init; }

    /// <summary>Shows the portrait, and gives the button its proportions.</summary>
    public void setProductInfo()
    {
        portraitImage.Sprite = type.portrait;
        if (portraitImage.Sprite is { Bounds: var bounds })
        {
            Node.Size = Node.Size with { X = Node.Rect.Height / bounds.Height * bounds.Width };
        }
    }

    public void buttonClicked()
    {
        Sound.play("Button");
        Game.instance.avatarScreen.avatarClicked(type);
    }
}
