/*
 * Checks what logClientMessage writes to the service's log. Line breaks, control characters and
 * invisible formatting characters each become a space, so a message stays on one line and hides
 * nothing, and a sender with an unknown id is refused.
 */
namespace Tarnwright.Service.Tests;

public sealed class ClientLogTests : IDisposable
{
    private readonly RunningService _service = new();

    public void Dispose() => _service.Dispose();

    [Theory]
    [InlineData("a\nForged: line", "a Forged: line")]
    [InlineData("\u001b[2Jcleared", " [2Jcleared")]
    [InlineData("paid \u202e001$", "paid  001$")]
    [InlineData("hid\u200bden \u2066text\u2069", "hid den  text ")]
    [InlineData("one\u2028two", "one two")]
    public void A_client_line_reaches_the_log_on_one_line_and_shows_what_it_holds(string message, string logged)
    {
        _service.Call("logClientMessage", ("playerId", "unknown_player"), ("message", message));

        Assert.Contains($"Information: Client unknown_player: {logged}", _service.Log.Lines);
    }

    [Fact]
    public void A_line_from_a_player_that_the_service_does_not_know_is_refused_and_not_logged()
    {
        // Well formed but never created, unlike the literal "unknown_player" above, which is
        // accepted as a sender.
        const string Stranger = "0123456789abcdef0123456789abcdef";

        Assert.Equal("Unknown player.", _service.ErrorOf("logClientMessage", ("playerId", Stranger), ("message", "hi")));

        Assert.DoesNotContain(_service.Log.Lines, line => line.Contains("Client"));
    }
}
