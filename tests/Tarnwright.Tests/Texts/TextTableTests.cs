/*
 * Checks that the English table and the keys the game can ask for are the same set, and that a
 * language without a table falls back on English. The first test joins the constants found by
 * TextKeyTracer with keys read from the running game, which KeysThatNoConstantSpells files under
 * the type where each trail breaks off.
 */
namespace Tarnwright.Tests;

public sealed class TextTableTests
{
    [Fact]
    public void The_English_table_holds_every_key_that_is_named_and_no_other()
    {
        // Booted first, because the untraced keys are read from live instances, and partly lazily,
        // so the game must still be running when ToList draws them.
        using var game = TestGame.Boot();
        var sources = new TextKeyTracer();
        var untraced = KeysThatNoConstantSpells();
        var named = sources.Keys.Concat(untraced.Values.SelectMany(keys => keys)).Where(key => key != "").ToList();
        var table = new JSON(Assets.ReadText("Localization Data/en.json")).getStringStringDict("data").Keys;

        // Both sides are in ordinal order. A type that newly loads or builds a key fails here
        // until it is listed with its keys below.
        Assert.Equal(untraced.Keys.Order(StringComparer.Ordinal), sources.LooseEnds);
        Assert.Multiple(
            () => AssertNone("Missing from the table", named.Except(table)),
            () => AssertNone("Named by nothing", table.Except(named)));
    }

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

    /// <summary>By the type that reads them from data, looks them up or puts them together.</summary>
    private static Dictionary<string, IEnumerable<string>> KeysThatNoConstantSpells() => new()
    {
        [nameof(ItemType)] = ItemType.getItemTypes().SelectMany(type => new[] { type.name, type.injury }),
        [nameof(AvatarType)] = AvatarType.allSorted.Select(avatar => avatar.attributeTextIfNoPoints),
        [nameof(DogModeButton)] = InGame.instance.ui.dogStatusUI.dogModeButtons.Select(it => $"dog_mode_{it.mode}"),
        [nameof(MenuTemplates)] = Game.instance.avatarScreen.Node.FindAll<StaticText>().Select(s => s.localizationKey),
        [nameof(SaveSlot)] = SaveSlot.difficultyNames,
        [nameof(MainMenu)] = SaveSlot.difficultyNames,
        [nameof(StatValue)] = [.. SaveSlot.difficultyNames, .. StatValue.injuryTypes.Values],

        // The server words the button of its own message.
        [nameof(MOTDInfo)] = [],
    };

    private static void AssertNone(string fault, IEnumerable<string> keys) =>
        Assert.False(keys.Any(), $"{fault}:\n{string.Join('\n', keys)}");
}
