/*
 * Checks how RichTokens.Split cuts a text into typing steps, filling the caller's slots and
 * returning how many it used. Joining the used slots must give the text back, so no character is
 * lost.
 */
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Dialogue;

public class RichTokensTests
{
    /// <summary>
    /// "&lt;i=123456&gt;" has ten characters and stays whole, while "&lt;color=red&gt;" has eleven
    /// and falls apart, giving 11 + 1 = 12 steps. An unclosed "&lt;" is a plain character.
    /// </summary>
    [Theory]
    [InlineData("abcde<b>fghij</b>", 12, 5, "<b>")]
    [InlineData("abcde<b>fghij</b>", 12, 11, "</b>")]
    [InlineData("a<bcdefghij", 11, 1, "<")]
    [InlineData("<color=red>x", 12, 0, "<")]
    [InlineData("<i=123456>x", 2, 0, "<i=123456>")]
    [InlineData("", 0, -1, null)]
    public void TagsOfUpToTenCharactersAreOneStep(string text, int count, int at, string? token)
    {
        var slots = new string[TextEffects.MaxTokens];
        Assert.Equal(count, RichTokens.Split(text, slots));
        Assert.Equal(text, string.Concat(slots.Take(count)));
        if (token is not null)
            Assert.Equal(token, slots[at]);
    }

    [Fact]
    public void ATextPastTheLimitEndsWithItsWholeRemainder()
    {
        // With 20 characters too many, the last slot holds 1 + 20 = 21.
        var text = new string('夜', TextEffects.MaxTokens + 20);
        var slots = new string[TextEffects.MaxTokens];
        Assert.Equal(TextEffects.MaxTokens, RichTokens.Split(text, slots));
        Assert.Equal(text, string.Concat(slots));
    }
}
