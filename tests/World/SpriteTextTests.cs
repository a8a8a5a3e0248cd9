/*
 * Checks how a text is spread over a fixed row of sprite slots: a slot for a character, blanks in
 * the rest, a smaller scale for a longer text. The tests set ASCII bytes and read names, positions
 * or colours back from the slots. A sprite is named by its character code, so the digit 1 shows as
 * 49.
 */
using System.Text;

namespace Tests.World;

public sealed class SpriteTextTests
{
    [Theory]
    [InlineData("7", 1, 1f)]
    [InlineData("X12", 3, 0.8f)]
    [InlineData("12345", 4, 0.7f)]
    public void ALongerTextIsSmallerAndOnlyFourCharactersShow(string text, int shown, float scale)
    {
        using var game = new TestGame();
        var digits = new SceneObject("Number").Digits(Vector2.Zero, scale: 1);
        // Four characters go in first, so that a shorter text has old digits to clear away.
        digits.SetText("8888"u8);

        digits.SetText(Encoding.ASCII.GetBytes(text));
        digits.TriggerScale = 2;

        var names = digits.TheSpriteRenderers.Select(slot => slot.Sprite?.Name);
        var blanks = Enumerable.Repeat("blank_transparent", TQSpriteText.kPlaceCount - shown);
        Assert.Equal(text[..shown].Select(character => $"{(int)character}").Concat(blanks), names);
        // The pulse multiplies the scale of the length: X12 ends at 2 * 0.8 = 1.6.
        Assert.Equal(2 * scale, digits.Transform.LocalScale.X);

        // A new text is drawn without the pulse, which the next frame of the pulse sets again.
        digits.SetText(Encoding.ASCII.GetBytes(text));
        Assert.Equal((scale, 2f), (digits.Transform.LocalScale.X, digits.TriggerScale));
    }

    [Fact]
    public void SpacesAndTabsAreBlankCharactersThatTakeTheirRoom()
    {
        using var game = new TestGame();
        var digits = new SceneObject("Number").Digits(Vector2.Zero, scale: 1);

        digits.SetText("1 \t1"u8);

        Assert.Equal(["49", "blank_transparent", "blank_transparent", "49"], digits.TheSpriteRenderers.Select(slot => slot.Sprite?.Name));
        var x = digits.TheSpriteRenderers.Select(slot => slot.Transform.LocalPosition.X).ToList();
        var (space, tab) = (TQSpriteText.TQSpriteInfoCH32!.Value, TQSpriteText.TQSpriteInfoCH9!.Value);
        var tabBeyondSpace = (tab.TheCharacterInfo.Advance - space.TheCharacterInfo.Advance) / 100;
        // The tab is in slot 2 and the space in slot 1, so the gaps that follow them differ by the
        // difference of their advances.
        Assert.Equal(tabBeyondSpace, x[3] - x[2] - (x[2] - x[1]), tolerance: 0.0001);
        Assert.True(tabBeyondSpace > 0);
    }

    [Fact]
    public void AColourIsGivenToEverySlot()
    {
        using var game = new TestGame();
        var digits = new SceneObject("Number").Digits(Vector2.Zero, scale: 1);
        digits.SetText("12"u8);

        digits.SetColor(new Color(1, 0, 0, 0.5f));
        // Replaces the alpha alone: the half-transparent red becomes opaque and stays red.
        digits.SetAlpha(1);

        Assert.All(digits.TheSpriteRenderers, slot => Assert.Equal(new Color(1, 0, 0, 1), slot.Color));
    }
}
