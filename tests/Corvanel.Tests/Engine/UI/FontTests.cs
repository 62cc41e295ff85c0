namespace Corvanel.Tests;

public sealed class FontTests
{
    /// <summary>A path in a message may hold any letter: those the typeface lacks show, as one question mark each.</summary>
    [Theory]
    [InlineData('島')]
    [InlineData('\uD83D')]
    public void A_character_that_the_typeface_lacks_is_drawn_as_a_question_mark(char character)
    {
        Assert.Equal(Font.Advance('?'), Font.Advance(character));
        Assert.Equal(Font.GetGlyph('?', 0)!.Size, Font.GetGlyph(character, 0)!.Size);
        Assert.Equal((0f, null), (Font.Advance('\uDE00'), Font.GetGlyph('\uDE00', 0)));
        Assert.NotEqual(Font.Advance('?'), Font.Advance('m'));
    }
}
