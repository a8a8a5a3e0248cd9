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
        digits.SetText("8888"u8);

        digits.SetText(Encoding.ASCII.GetBytes(text));
        digits.TriggerScale = 2;

        var names = digits.TheSpriteRenderers.Where(slot => slot.Sprite is not null).Select(slot => slot.Sprite?.Name);
        Assert.Equal(text[..shown].Select(character => $"{(int)character}"), names);
        Assert.Equal(2 * scale, digits.Transform.LocalScale.X);
    }

    [Fact]
    public void ABadgeIsShownOnlyBehindAText()
    {
        using var game = new TestGame();
        var digits = new SceneObject("Number").Digits(Vector2.Zero, scale: 1, badge: Vector2.One);
        var badge = Assert.IsType<SpriteRenderer>(digits.Backing);

        digits.SetText("X5"u8);
        Assert.True(badge.Enabled);

        digits.SetText([]);
        Assert.False(badge.Enabled);

        digits.SetText("X5"u8);
        digits.Enabled = false;
        Assert.False(badge.Enabled);
    }
}
