/*
 * Checks how labels parse tags, break lines, shrink and align. SquareLetters replaces real font
 * metrics: a letter is as wide as the font size and half as tall, so widths are simply characters
 * times size. Label builds text of size 10 in a rectangle, where a width or height of zero sets no
 * limit.
 */
namespace Engine.Tests;

public sealed class TextLayoutTests
{
    private static readonly Font Font = new("unused", new Dictionary<int, Sprite>());

    [Theory]
    [InlineData("-100 <sprite=2>", 6)]
    [InlineData("<size=90><voffset=-10><sprite index=1></voffset></size>x", 2)]
    [InlineData("<color=red>a</color><color=#00FF80>b", 2)]
    [InlineData("1 < 2 <b> <size=big> <", 22)]
    public void Tags_are_not_characters_but_anything_else_in_brackets_is(string text, int count) =>
        Assert.Equal(count, Label(text).CountCharacters());

    [Fact]
    public void A_tag_holds_until_it_is_closed()
    {
        var symbols = Arrange(Label("<color=red><size=200%>a</size><voffset=3>b</color></voffset>c"));

        Assert.Equal([20f, 10, 10], symbols.Select(symbol => symbol.Size));
        Assert.Equal([Color.Red, Color.Red, null], symbols.Select(symbol => symbol.Color));
        // The tall "a" has capitals of 10, centred around zero, which puts the baseline at -5;
        // voffset lifts "b" by 3. Color and voffset overlap without nesting, yet each ends at its
        // own closing tag.
        Assert.Equal([-5f, -2, -5], symbols.Select(symbol => symbol.Position.Y));
    }

    [Theory]
    [InlineData("aa bb cc", 50, 100, true, "aa bb|cc", 10)]
    [InlineData("aa\nbb cc", 100, 100, false, "aa|bb cc", 10)]
    [InlineData("aa bb cc", 40, 100, false, "aa bb cc", 5)]
    [InlineData("aaaaaaaa b", 40, 100, true, "aaaaaaaa|b", 5)]
    [InlineData("aa bb", 40, 10, true, "aa bb", 8)]
    [InlineData("aa bb", 0, 0, true, "aa bb", 10)]
    public void Text_breaks_between_words_and_shrinks_to_fit(
        string text, float width, float height, bool isWrapped, string lines, float size)
    {
        var label = Label(text, width, height);
        label.IsWrapped = isWrapped;

        var words = Arrange(label).Where(symbol => !char.IsWhiteSpace(symbol.Character)).ToList();

        var rows = words.GroupBy(symbol => symbol.Position.Y, symbol => symbol.Character)
            .Select(row => new string([.. row]));
        // Eight letters in a width of 40 give size 5, as a word is not broken. In the fifth case
        // the height of 10 has no room for two lines, so five characters on one line give 8.
        Assert.Equal(lines.Replace(" ", ""), string.Join('|', rows));
        // The fitted size may fall up to 5% short but must not exceed the limit.
        Assert.InRange(words[0].Size, size * 0.95f, size);
    }

    [Fact]
    public void A_label_follows_its_changes_and_stays_in_place_while_it_is_typed_out()
    {
        var label = Label("abcd", width: 100);
        label.MaxVisibleCharacters = 1;
        // All four letters are 40 wide and start at -20. Centring only the visible one would put
        // it at -5.
        Assert.Equal(-20, Assert.Single(Arrange(label)).Position.X);

        label.Alignment = TextAlignment.Right;
        Assert.Equal(10, Arrange(label)[0].Position.X);

        label.Rect.SizeDelta = new Vector2(200, 0);
        // The right edge moves from 50 to 100, so the start moves from 10 to 60.
        Assert.Equal(60, Arrange(label)[0].Position.X);
    }

    private static UiText Label(string text, float width = 0, float height = 0) =>
        new UiRect("Label") { SizeDelta = new Vector2(width, height) }.Add(new UiText(Font, 10, text));

    private static TextSymbol[] Arrange(TextLabel label) => label.Arrange(new SquareLetters()).ToArray();

    private sealed record SquareLetters(float CapHeight = 0.5f) : IFontMetrics
    {
        public float Advance(char character) => 1;
    }
}
