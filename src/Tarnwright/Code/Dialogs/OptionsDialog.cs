/*
 * Lets the player switch sound on or off and set two volumes. init copies the current settings
 * into the controls, and each handler writes a change straight back to Sound, so there is no
 * confirm step.
 */
namespace Tarnwright;

/// <summary>The sound switch, and the volumes of the two kinds of sound that are heard the most.</summary>
public sealed class OptionsDialog : Dialog
{
    public required Toggle soundToggle { get; init; }
    public required Slider footstepsSlider { get; init; }
    public required Slider dogSlider { get; init; }
    public required Node facebookPageButton { get; init; }

    public static void showDialog() => Dialogs.instance.show("Options");

    public override void init()
    {
        soundToggle.IsOn = Sound.isSoundEnabled;
        // The footsteps slider stands for the MUSIC group and the dog slider for AMBIENCE; the
        // change handlers below must keep the same pairs.
        footstepsSlider.Value = Sound.getGroupVolume(Sound.VolumeGroup.MUSIC);
        dogSlider.Value = Sound.getGroupVolume(Sound.VolumeGroup.AMBIENCE);
        facebookPageButton.Active = Url.isKnown(Url.FACEBOOK);
    }

    public void soundToggled(bool isOn)
    {
        // Set before the click is played, so switching on can be heard.
        Sound.isSoundEnabled = isOn;
        if (isOn)
        {
            Sound.play("Button");
        }
    }

    public void footstepsVolumeChange(float value) => Sound.setGroupVolume(Sound.VolumeGroup.MUSIC, value);

    public void dogVolumeChange(float value) => Sound.setGroupVolume(Sound.VolumeGroup.AMBIENCE, value);

    public void facebookPageClicked()
    {
        Sound.play("Button");
        Url.open(Url.FACEBOOK);
    }
}
