/*
 * Turns the dog's loyalty into a heart fill and a locked or usable button. The two thresholds come
 * from DogModeLoyalty in init, which must run before setLoyalty so that the fill has a range to
 * divide by.
 */
namespace Tarnwright;

/// <summary>A command in the dog's menu, with a heart that fills on the way to the next command.</summary>
public sealed class DogModeButton : Component
{
    const float LOCKED_ALPHA = 0.25f;

    float requiredLoyalty;
    float nextRequiredLoyalty;

    public required Button button { get; init; }
    public required Image icon { get; init; }
    public required Image heartMeter { get; init; }
    public required Label label { get; init; }
    public Dog.Mode mode { get; private set; }

    public void init(DogModeLoyalty dml, Sprite? iconSprite)
    {
        mode = dml.mode;
        requiredLoyalty = dml.requiredLoyalty;
        DogModeLoyalty? next = DogModeLoyalty.all.ElementAtOrDefault(DogModeLoyalty.indexesByMode[mode] + 1);
        // The last command has no successor, so its heart fills towards Dog.MAX_LOYALTY instead.
        nextRequiredLoyalty = next?.requiredLoyalty ?? Dog.MAX_LOYALTY;
        icon.Sprite = iconSprite;
        label.Text = Localize.text($"dog_mode_{mode}");
        Node.Name = $"Dog Button {mode}";
    }

    public void onClick() => InGame.instance.dog?.setDogObjective(mode);

    public void setLoyalty(float loyalty)
    {
        // With thresholds 25 and 50, loyalty 30 gives 5 / 25 = 0.2; below 25 it clamps to 0, above
        // 50 to 1.
        heartMeter.Fill = Math.Clamp((loyalty - requiredLoyalty) / (nextRequiredLoyalty - requiredLoyalty), 0, 1);
        setEnabled(loyalty >= requiredLoyalty);
    }

    void setEnabled(bool isEnabled)
    {
        button.Interactable = isEnabled;
        icon.Alpha = isEnabled ? 1 : LOCKED_ALPHA;
    }
}
