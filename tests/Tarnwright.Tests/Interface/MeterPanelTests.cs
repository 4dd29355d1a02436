/*
 * Checks the alarm colours and fill of the status meters, and the glow that marks where a dragged
 * item can be dropped. One test sets the player's stats and watches the meter labels over a run of
 * frames; the other holds an item in mid-drag and reads the glows of the meters and of the dog's
 * panel.
 */
namespace Tarnwright.Tests;

/// <summary>What the meters and the dog panel show, and which of them light up for a dragged item.</summary>
public sealed class MeterPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private StatusMeters Meters => _game.World.ui.statusMeters;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 50, 50, "nutrition")]
    [InlineData(50, 0, 50, "hydration")]
    [InlineData(50, 50, 1, "health")]
    [InlineData(50, 50, 2, "")]
    public void OnlyAMeterAtItsAlarmLevelPulsesRed(int nutrition, int hydration, int health, string pulsing)
    {
        (_game.Player.nutrition, _game.Player.hydration, _game.Player.health) = (nutrition, hydration, health);
        var meters = new[] { ("nutrition", Meters.nutritionMeter), ("hydration", Meters.hydrationMeter),
            ("health", Meters.healthMeter) };

        // A pulsing label can be white in any single frame, so the set gathers each meter seen in
        // another colour during the 30 frames. Nutrition and hydration raise the alarm at 0,
        // health already at 1 but not at 2.
        var red = new HashSet<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            _game.Frames();
            red.UnionWith(meters.Where(meter => meter.Item2.label.Color != Color.White).Select(meter => meter.Item1));
        }

        Assert.Equal(pulsing, string.Join(",", red));
        // The bar fills by hundredths, so a health of 50 gives 0.5.
        Assert.Equal(health / 100f, Meters.healthMeter.bar.Fill, 0.001);
    }

    [Theory]
    [InlineData("Berries", true, true)]
    [InlineData("Rotten Meat", true, false)]
    [InlineData("Stick", false, false)]
    public void ADraggedItemLightsTheMetersIfEdibleAndTheDogIfItFeedsIt(string typeName, bool meters, bool dog)
    {
        _game.PutDog(_game.Offset(0, 1), Dog.Mode.STAYING);
        var item = _game.PutOnGround(typeName);

        _game.Press(item.Node.WorldRect.Center);
        _game.MoveTo(item.Node.WorldRect.Center + new Vector2(0, -100));
        _game.MoveTo(item.Node.WorldRect.Center + new Vector2(0, -200));
        // The glows have to be read while the item is still held, because letting go puts both
        // out.
        var lit = (Meters.glow.Active, Meters.dogStatusUI!.glow.Active);
        _game.Release();

        Assert.Equal((meters, dog), lit);
        Assert.False(Meters.glow.Active || Meters.dogStatusUI.glow.Active);
    }
}
