/*
 * Boots a game on a device set to pt_BR, which is shortened to pt, finds no table and must show
 * its menu in English.
 */
namespace Tarnwright.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void ALanguageWithoutATableFallsBackOnEnglish()
    {
        using var game = TestGame.Boot(new TestOptions
        {
            AdjustHost = host => host with { Device = host.Device with { Language = "pt_BR" } },
        });

        game.ExpectLog("Unsupported language: pt, defaulting to en");
        Assert.Equal("en", Localize.language);
        Assert.Contains("New Game", game.Texts);
    }
}
