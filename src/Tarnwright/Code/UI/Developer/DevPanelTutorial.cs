/*
 * Shows one tutorial's id and prerequisites beside a toggle that reads and changes its seen state.
 * Call init first, since the other methods read tutorialDef.
 */
namespace Tarnwright;

/// <summary>One tutorial in the developer panel's list.</summary>
public sealed class DevPanelTutorial : Component
{
    TutorialDef tutorialDef = null!;

    public required Label label { get; init; }
    public required Toggle toggle { get; init; }

    public void init(TutorialDef tut) => tutorialDef = tut;

    public void refresh()
    {
        string required = string.Join(", ", tutorialDef.requiredSeen.Select(def => def.id));
        // Tutorial "b" requiring "a" and "c" reads "b [a, c]"; without requirements it reads "b".
        label.Text = required.Length == 0 ? tutorialDef.id : $"{tutorialDef.id} [{required}]";
        toggle.IsOn = Tutorial.hasSeen(tutorialDef.id);
    }

    public void toggleSeen(bool isOn)
    {
        if (isOn)
        {
            Tutorial.instance.addSeen(tutorialDef.id);
        }
        else
        {
            Tutorial.instance.clearSeen(tutorialDef.id);
        }
    }
}
