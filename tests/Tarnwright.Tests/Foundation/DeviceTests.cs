namespace Tarnwright.Tests;

/// <summary>What the game makes of the screen it finds itself on.</summary>
public sealed class DeviceTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 16)]
    public void ADenseScreenNeedsALongerMoveBeforeATouchDrags(bool isPhone, int threshold)
    {
        // 1280 by 720 pixels are 253 dots an inch on a phone, so 10 grows to 15.8; a tablet's 147 never shrink it.
        using var game = TestGame.Boot(new TestOptions { IsPhone = isPhone });

        Assert.Equal(threshold, Pointers.DragThreshold);
        Assert.Contains($"Drag threshold set to {threshold}", game.InfoLines);
    }

    [Theory]
    [InlineData(1594, 1.59f, false)]
    [InlineData(1596, 1.6f, true)]
    [InlineData(2400, 2.4f, true)]
    public void TheAspectRatioIsRoundedToTwoPlacesBeforeItIsJudgedWide(int width, float ratio, bool isWide)
    {
        using var game = TestGame.Boot();
        game.Runtime.Resize(new Vector2(width, 1000));
        game.Frames();

        Assert.Equal((ratio, isWide), (MobileDevice.aspectRatio, MobileDevice.isWidescreen));
    }
}
