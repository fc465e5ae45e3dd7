/*
 * Checks how TextWrapper.Wrap fills the caller's list with lines, joining them with a bar so one
 * string shows every break.
 */
using TaxiShift.Engine.Desktop.Ui;

namespace TaxiShift.Engine.Tests.Desktop;

public class TextWrapperTests
{
    // One character is one unit wide, so the widths read as character counts.
    [Theory]
    [InlineData("ACCEPT", 10f, true, "ACCEPT")]
    [InlineData("PICK UP PASSENGER", 10f, false, "PICK UP PASSENGER")]
    [InlineData("PICK UP PASSENGER", 10f, true, "PICK UP|PASSENGER")]
    [InlineData("FUEL\r\nLOW", 10f, true, "FUEL|LOW")]
    [InlineData("FUEL\nLOW", 10f, false, "FUEL|LOW")]
    [InlineData("UNBREAKABLEWORD here", 5f, true, "UNBREAKABLEWORD|here")]
    public void Text_breaks_at_line_breaks_always_and_at_spaces_only_when_it_would_not_fit(string text, float width, bool wrap, string expected)
    {
        var lines = new List<string>();
        // The measure is the string length: "PICK UP" (7) fits in 10 but the whole phrase (17)
        // does not, while a 15-letter word stays whole even at width 5.
        TextWrapper.Wrap(text, width, wrap, t => t.Length, lines);
        Assert.Equal(expected, string.Join("|", lines));
    }

    [Fact]
    public void A_line_that_fits_is_the_text_itself_so_laying_it_out_again_makes_no_new_string()
    {
        var lines = new List<string>();
        const string text = "CLAIM REWARD";
        TextWrapper.Wrap(text, 100f, true, t => t.Length, lines);
        // Same compares references, so an equal copy of the text would fail here.
        Assert.Same(text, Assert.Single(lines));
    }
}
