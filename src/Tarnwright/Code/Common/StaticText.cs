namespace Tarnwright;

/// <summary>Gives the label on its node a text from the localisation table.</summary>
public sealed class StaticText(string localizationKey) : Component
{
    public string localizationKey { get; } = localizationKey;

    protected override void OnWake() => Node.Find<Label>()?.Text = Localize.text(localizationKey);
}
