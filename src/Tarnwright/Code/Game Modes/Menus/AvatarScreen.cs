/*
 * Lets the player pick an avatar, then a difficulty, by swapping two panels within one screen.
 * show() refreshes the locks, builds the portrait buttons once and selects an avatar; each button
 * reports back through avatarClicked. Choosing hands the avatar to the player character and moves
 * on to the difficulty, while doneClicked goes back one step.
 */
namespace Tarnwright;

/// <summary>The choice of an avatar and then of a difficulty, which starts the new game.</summary>
public sealed partial class AvatarScreen : GameMode
{
    const float INITIAL_SCROLL_SECONDS = 0.75f;

    /// <summary>
    /// Filled on the first show and reused afterwards.
    /// </summary>
    readonly List<AvatarButton> avatars = [];

    public required Node characterChoice { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Func<AvatarType, Node> avatarButtonTemplate { get; init; }
    public required Image selectedAvatarPortrait { get; init; }
    public required Label selectedAvatarNameLabel { get; init; }
    public required Label selectedAvatarInfoLabel { get; init; }
    public required Label chooseButtonLabel { get; init; }

    public AvatarType? selectedAvatarType { get; private set; }

    public override void show()
    {
        refreshDifficultyLocks();
        if (avatars.Count == 0)
        {
            foreach (AvatarType type in AvatarType.allSorted)
            {
                Common.createItemForLayout(() => avatarButtonTemplate(type), scrollRect.Content, avatars);
            }
        }
        showCharacterChoice();
        base.show();
        // The fraction runs from 1 to 0, so the list opens at its far end and glides to its start.
        Tween.Value(Node, 1, 0, INITIAL_SCROLL_SECONDS, updateInitialScroll, Ease.OutQuart);
    }

    public void avatarClicked(AvatarType type)
    {
        selectedAvatarType = type;
        foreach (AvatarButton avatar in avatars)
        {
            avatar.glow.Active = avatar.type == type;
        }
        selectedAvatarPortrait.Sprite = type.portrait;
        selectedAvatarNameLabel.Text = type.name;
        selectedAvatarInfoLabel.Text = type.displayInfo;
        chooseButtonLabel.Text = Localize.text("Start Game");
    }

    public void chooseButtonClicked()
    {
        Sound.play("Button");
        // Never null here, because showCharacterChoice selects an avatar before the panel can be
        // used. It is set before the difficulty step, which may start a game at once.
        InGame.instance.player.avatarType = selectedAvatarType!;
        showDifficultyChoice();
    }

    public void doneClicked()
    {
        Sound.play("Button");
        if (difficultyChoice.Active)
        {
            showCharacterChoice();
            return;
        }
        hide();
        GameMode previous = SaveSlotScreen.hasSaveGame ? Game.instance.saveSlotScreen : Game.instance.mainMenu;
        previous.show();
    }

    void showCharacterChoice()
    {
        characterChoice.Active = true;
        difficultyChoice.Active = false;
        avatars.ForEach(avatar => avatar.setProductInfo());
        // Keeps an earlier selection, or takes the first button, so there must be at least one
        // avatar.
        avatarClicked(selectedAvatarType ?? avatars[0].type);
    }

    /// <summary>
    /// With a MaxOffset of 400, a fraction of 0.25 puts the list at 100.
    /// </summary>
    void updateInitialScroll(float fraction) => scrollRect.Offset = fraction * scrollRect.MaxOffset;
}
