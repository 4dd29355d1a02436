/*
 * Presents the dog's state and lets the player command it. The command buttons are built from
 * DogModeLoyalty.all on first use and then kept, so that table must be filled beforehand.
 * updateMeters pushes loyalty into the buttons, which lock or unlock themselves, while setIcon
 * colours them by objective and closes the menu.
 */
namespace Tarnwright;

/// <summary>The dog's panel: its hunger, its loyalty, its menu of commands, and where its food is dropped.</summary>
public sealed class DogStatusUI : Component
{
    const int HEARTS_PER_KINDNESS = 5;

    public required SpriteIndexer dogIconSpriteIndexer { get; init; }
    public required Image dogModeIcon { get; init; }
    public required Node glow { get; init; }
    public required Meter nutritionMeter { get; init; }
    public required Node modeMenu { get; init; }

    /// <summary>The row in the menu that the buttons are put into.</summary>
    public required Node modeButtonsParent { get; init; }

    public required Func<Node> modeButtonTemplate { get; init; }
    public required ParticleEmitter heartEmitter { get; init; }
    public required Image overallHeartMeter { get; init; }
    public required Node helpButton { get; init; }

    /// <summary>One for each command that has to be earned.</summary>
    public List<DogModeButton> dogModeButtons => field ??=
        [.. DogModeLoyalty.all.Where(row => row.requiredLoyalty > 0).Select(addButton)];

    /// <summary>
    /// An item that fills but has a negative firstAid does not count, so filling 10 with firstAid
    /// -5 is refused.
    /// </summary>
    public static bool isDogFood(ItemType type) => type is { filling: > 0, firstAid: >= 0 };

    /// <summary>
    /// Once lit, the glow stays lit for whatever item follows until null is passed; from dark, only
    /// dog food lights it.
    /// </summary>
    public void setGlow(Item? item) => glow.Active = item != null && (glow.Active || isDogFood(item.type));

    public void updateMeters(Dog dog)
    {
        nutritionMeter.show(dog.nutrition, isAlarming: dog.nutrition == 0);
        foreach (DogModeButton button in dogModeButtons)
        {
            button.setLoyalty(dog.loyalty);
        }
        // This heart spans the whole range from zero to the maximum, unlike the buttons' hearts,
        // which each cover one step.
        overallHeartMeter.Fill = dog.loyalty / Dog.MAX_LOYALTY;
    }

    /// <summary>Marks the dog's objective.</summary>
    public void setIcon()
    {
        // Without a dog the objective counts as WILD, which needs no loyalty and so has no button:
        // none is highlighted.
        Dog.Mode objective = InGame.instance.dog?.objective ?? Dog.Mode.WILD;
        foreach (DogModeButton button in dogModeButtons)
        {
            Color color = button.mode == objective ? QORNColor.yellow : Color.White;
            // The icon's alpha shows whether the command is locked, so it is carried over into the
            // new colour.
            button.icon.Color = color.WithAlpha(button.icon.Alpha);
        }
        dogModeIcon.Sprite = spriteOf(objective);
        closeModeMenu(doPlaySound: true);
    }

    public void showHearts()
    {
        // While the panel is hidden its particles stand still, and a whole petting's worth would pile up.
        if (heartEmitter.IsRunning)
        {
            heartEmitter.Emit(HEARTS_PER_KINDNESS);
        }
    }

    public void toggleModeMenu()
    {
        if (modeMenu.Active)
        {
            closeModeMenu(doPlaySound: true);
        }
        else
        {
            showModeMenu();
        }
    }

    public void showModeMenu()
    {
        if (!modeMenu.Active)
        {
            helpButton.Active = Youtube.find(Youtube.DOG_INFO) != null;
            Sound.play("Button");
            modeMenu.Active = true;
        }
    }

    public void closeModeMenu(bool doPlaySound)
    {
        // The sound plays only if the menu was open, so callers may close it without checking
        // first.
        if (modeMenu.Active && doPlaySound)
        {
            Sound.play("Close Menu");
        }
        modeMenu.Active = false;
    }

    public static void help() => Youtube.play(Youtube.DOG_INFO);

    /// <summary>
    /// The sprite is looked up by the enum member's name, as in "Dog Mode FOLLOWING", so renaming a
    /// mode breaks the lookup.
    /// </summary>
    Sprite? spriteOf(Dog.Mode mode) => dogIconSpriteIndexer.getSprite($"Dog Mode {mode}");

    DogModeButton addButton(DogModeLoyalty row)
    {
        DogModeButton button = Common.createItemForLayout<DogModeButton>(modeButtonTemplate, modeButtonsParent);
        button.init(row, spriteOf(row.mode));
        return button;
    }
}
