/*
 * Checks that the typeface matched for a Han character follows the current language, using one
 * character that Chinese, Japanese and Korean share but draw differently.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Threefold.Engine.Tests;

public sealed class FontsTests : EngineTest
{
    [Theory]
    [InlineData("Chinese", "Noto Sans CJK SC")]
    [InlineData("Japanese", "Noto Sans CJK JP")]
    [InlineData("Korean", "Noto Sans CJK KR")]
    public void Han_characters_are_drawn_as_the_language_writes_them(string language, string family)
    {
        Localization.CurrentLanguage = language;
        var typeface = ((ICharacterMatcher)Fonts.Shared).MatchCharacter("", 700, 5, SKFontStyleSlant.Upright, [], '直');
        Assert.Equal(family, typeface?.FamilyName);
    }
}
