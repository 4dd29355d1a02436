/*
 * Shows a question with two answers and compares the colour behind each word with the one that
 * belongs to it. The pair Yes and No is run in both orders, so a colour tied to the position would
 * fail.
 */
namespace Tarnwright.Tests;

// A question's buttons are coloured by what they say, wherever they stand: yes green, no red, anything else wood.
public sealed class ButtonColourTests
{
    [Theory]
    [InlineData("Yes", "No")]
    [InlineData("No", "Yes")]
    [InlineData("Later", "No")]
    public void EachAnswerWearsTheColourOfItsWord(string first, string second)
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("Leave the island?", first, second);
        game.SettleDialogs();

        Assert.Equal(ColourOf(first), BackgroundOf(first));
        Assert.Equal(ColourOf(second), BackgroundOf(second));
    }

    private static Color ColourOf(string word) => word switch
    {
        "Yes" => Common.colorFromHex("54FFA3"),
        "No" => Common.colorFromHex("FF5454"),
        _ => Common.colorFromHex("A57B51"),
    };

    /// <summary>
    /// Takes the last active label with this text, then the first image found from its parent
    /// downwards, which is the button's background.
    /// </summary>
    private static Color BackgroundOf(string word) =>
        Scene.Root.SelfAndDescendants(activeOnly: true).Select(node => node.Find<Label>()).OfType<Label>()
            .Last(label => label.PlainText == word).Node.Parent!
            .SelfAndDescendants(activeOnly: true).Select(node => node.Find<Image>()).OfType<Image>().First().Color;
}
