using Microsoft.Data.Sqlite;
using Changes = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarnwright.Desktop.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string StorePath => _folder["saves.db"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_type_from_one_run_to_the_next()
    {
        var kept = new Changes { ["digits"] = "007", ["int"] = int.MinValue, ["one"] = 1f, ["tenth"] = 0.1f };
        using (var store = new SqlitePreferenceStore(StorePath))
        {
            store.Commit(new Changes { ["gone"] = 1, ["int"] = "replaced" });
            store.Commit(new Changes(kept) { ["gone"] = null });
        }

        using var reopened = new SqlitePreferenceStore(StorePath);
        Assert.Equal(kept, new Changes(reopened.Load()!));
        Assert.Null(reopened.DamagedCopy);
    }

    [Fact]
    public void A_commit_that_fails_midway_leaves_the_last_good_save_and_can_be_tried_again()
    {
        using var store = new SqlitePreferenceStore(StorePath);
        store.Commit(new Changes { ["Globals"] = "day 1", ["Map"] = "day 1" });
        var nextDay = new Changes { ["Globals"] = "day 2", ["Map"] = "day 2" };
        Run("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'Map' BEGIN SELECT RAISE(FAIL, ''); END");

        Assert.Throws<IOException>(() => store.Commit(nextDay));
        Assert.Equal(["day 1", "day 1"], store.Load().Values);

        Run("DROP TRIGGER full");
        store.Commit(nextDay);
        Assert.Equal(["day 2", "day 2"], store.Load().Values);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_store_is_set_aside_untouched_and_never_overwrites_an_earlier_one(int damagedFrom)
    {
        using (var store = new SqlitePreferenceStore(StorePath))
            store.Commit(new Changes { ["Map"] = new string('x', 50_000) });
        var bytes = File.ReadAllBytes(StorePath);
        bytes.AsSpan(damagedFrom, 4096).Fill(0x5A);
        File.WriteAllBytes(StorePath, bytes);
        File.WriteAllText(StorePath + ".damaged-1", "earlier");

        using var fresh = new SqlitePreferenceStore(StorePath);

        Assert.Empty(fresh.Load());
        Assert.Equal(bytes, File.ReadAllBytes(fresh.DamagedCopy!));
        Assert.Equal("earlier", File.ReadAllText(StorePath + ".damaged-1"));
    }

    private void Run(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
