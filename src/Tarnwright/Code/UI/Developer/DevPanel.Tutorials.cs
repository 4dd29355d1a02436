/*
 * Shows, resets and switches tutorials through the shared Tutorial instance.
 */
namespace Tarnwright;

public sealed partial class DevPanel
{
    public void showTutorial()
    {
        hide();
        Tutorial.show(showTutorialInput.Text, doForce: true);
    }

    public void resetAllTutorialsSeen()
    {
        Tutorial.instance.clearSeen();
        hide();
    }

    public void toggleTutorialsEnabled()
    {
        Tutorial.instance.isEnabled = !Tutorial.instance.isEnabled;
        refreshTutorialsLabel();
    }

    /// <summary>
    /// The setting lives in Tutorial and not in the panel, so the label is read afresh whenever the
    /// panel appears.
    /// </summary>
    protected override void OnEnabled() => refreshTutorialsLabel();

    void refreshTutorialsLabel() => tutorialsEnabledLabel.Text = $"Tutorials: {Tutorial.instance.isEnabled}";
}
