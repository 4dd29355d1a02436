namespace Tarnwright.Service.Tests;

public sealed class SaveTests : IDisposable
{
    private static readonly string[] OtherTables = ["Map", "Animal", "Unseen", "Item_Obstacle", "Item_NonObstacle"];

    private readonly RunningService _service = new();
    private readonly string _player;

    public SaveTests() => _player = _service.NewPlayer();

    public void Dispose() => _service.Dispose();

    [Fact]
    public void A_slot_is_handed_out_only_once_it_is_whole_and_only_to_its_owner()
    {
        Assert.Equal("[2]", Upload(Globals(gameTime: 10))["needsFullSync"]!.ToJsonString());
        Assert.Empty(Download(_player));

        Assert.Equal("[]", Upload(WholeSlot(gameTime: 10))["needsFullSync"]!.ToJsonString());
        Assert.Equal("[]", Upload(Globals(gameTime: 20))["needsFullSync"]!.ToJsonString());

        Assert.True(JsonNode.DeepEquals(WholeSlot(gameTime: 20), Download(_player)["Slot_2"]));
        Assert.Empty(Download(_service.NewPlayer()));
    }

    [Fact]
    public void Tables_of_two_games_are_never_mixed()
    {
        Upload(WholeSlot(gameTime: 500));

        Assert.Equal("[2]", Upload(Globals(gameTime: 20))["needsFullSync"]!.ToJsonString());
        Assert.Empty(Download(_player));
    }

    [Theory]
    [InlineData(null, true, "[]")]
    [InlineData(999, true, "[]")]
    [InlineData(1000, false, "[]")]
    [InlineData(1001, false, "[2]")]
    public void At_start_up_the_newer_copy_of_a_slot_wins(int? savedOnDevice, bool isSentDown, string slotsToSync)
    {
        Upload(WholeSlot(gameTime: 10));
        var gameInfo = savedOnDevice is null
            ? "{}"
            : $$"""{"Slot_2": {"Globals_2": {"Timestamp": {{savedOnDevice}} } } }""";

        var gameData = _service.Startup(_player, gameInfo)["gameData"]!;

        Assert.Equal(isSentDown, gameData["serverData"]!["Slot_2"] is not null);
        Assert.Equal(slotsToSync, gameData["slotsToSync"]!.ToJsonString());
    }

    [Fact]
    public void A_device_whose_link_is_gone_is_told_to_sign_out()
    {
        Assert.False((bool)Upload(WholeSlot(gameTime: 10))["disconnectFB"]!);
        Assert.True((bool)Upload(WholeSlot(gameTime: 10), facebookId: "ann")["disconnectFB"]!);
    }

    private static JsonObject Globals(int gameTime) =>
        new() { ["Globals_2"] = JsonNode.Parse($$"""{"rows":[{"Timestamp":1000,"GameTime":{{gameTime}}}]}""") };

    private static JsonObject WholeSlot(int gameTime)
    {
        var tables = Globals(gameTime);
        foreach (var name in OtherTables)
            tables[$"{name}_2"] = new JsonObject { ["rows"] = new JsonArray(new JsonObject { ["Of"] = name }) };
        return tables;
    }

    private JsonNode Upload(JsonObject tables, string facebookId = "") =>
        _service.Call("saveGame", ("playerId", _player), ("fbId", facebookId), ("data", tables.ToJsonString()));

    private JsonObject Download(string player) => _service.Call("getGame", ("playerId", player))["data"]!.AsObject();
}
