/*
 * Checks the avatar catalogue, the summary text of an avatar and the drawing of its frames. Each
 * test boots its own game first, since avatars and assets are looked up only after that, and
 * disposes it on the way out.
 */
using System.Globalization;

namespace Tarnwright.Tests;

public sealed class AvatarTests
{
    [Fact]
    public void Every_avatar_has_a_portrait_and_every_frame()
    {
        using var game = TestGame.Boot();

        Assert.Equal(Enumerable.Range(0, 10), AvatarType.allSorted.Select(avatar => (int)avatar.typeId).Order());
        Assert.Null(AvatarType.find(AvatarTypeId.UNKNOWN));
        foreach (var avatar in AvatarType.allSorted)
        {
            Assert.NotNull(avatar.portrait);
            // The twelve values of i cover directions 1 to 6 with the flag off and then on: i = 7
            // gives direction 2 with true.
            foreach (var book in Enumerable.Range(0, 12).Select(i => AvatarFrames.flipBook(i % 6 + 1, i >= 6)))
            {
                book.setSpriteIndexer(avatar.frameSpriteIndexer);
                Scene.Root.Add(new Node("Walk") { book });
                book.startAnimation(1);
                // The extra null makes a single missing sprite fail too, because it would then
                // appear twice.
                Assert.Distinct([book.currentFrameSprite, book.stoppedSprite, book.specialSprite, null]);
            }
        }
    }

    [Theory]
    [InlineData(AvatarTypeId.MAYA, "Attributes:\nA true all-rounder, with no weak spot.")]
    [InlineData(AvatarTypeId.THEO, "Attributes:\n• +25% Walk Speed\n• -15% Faster Crafting\n• +10% Appetite\n")]
    public void The_summary_lists_what_is_not_neutral(AvatarTypeId id, string expected)
    {
        using var game = TestGame.Boot();

        Assert.Equal(expected, AvatarType.find(id)!.displayInfo);
    }

    [Fact]
    public void A_frame_is_the_same_where_decimals_take_a_comma()
    {
        using var game = TestGame.Boot();
        var data = new JSON(Assets.ReadText("avatars.json")).getJsonArray("avatars")[0]!;
        var rig = new AvatarRig(data.getString("name"), new AvatarLook(data));
        var culture = CultureInfo.CurrentCulture;
        var expected = Draw();

        // Swedish formatting writes 0.1 as 0,1, which would alter any coordinate formatted by the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        var actual = Draw();
        // Restored before the assertion, so a mismatch does not leave the thread in Swedish.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(expected, actual);

        string Draw() => rig.draw(AvatarPose.walking(0.1f, false), 5, false) + rig.draw(AvatarPose.aiming(), 3, true);
    }
}
