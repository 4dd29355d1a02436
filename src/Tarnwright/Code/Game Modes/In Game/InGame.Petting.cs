namespace Tarnwright;

public sealed partial class InGame
{
    /// <summary>The heart meter and the close button, over the petting scene.</summary>
    public required Node dogPettingModeUI { get; init; }

    public required Image dogPettingModeHeartMeter { get; init; }

    /// <summary>Shows the scene in place of the island, where time goes on.</summary>
    public DogPetting openDogPettingMode(Node scene)
    {
        dogPettingModeUI.Add(scene).SiblingIndex = 0;
        showPetting(true);
        return scene.Get<DogPetting>();
    }

    public void closeDogPettingMode()
    {
        Sound.play("Button");
        if (dog != null)
        {
            dog.dogPettingMode?.Node.Destroy();
            dog.dogPettingMode = null;
            dog.mode = dog.objective;
        }
        showPetting(false);
    }

    void showPetting(bool isPetting)
    {
        dogPettingModeUI.Active = isPetting;
        ui.Node.Active = worldContents.Active = !isPetting;
    }
}
