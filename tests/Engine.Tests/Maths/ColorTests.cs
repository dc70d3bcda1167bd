namespace CinderMarch.Engine.Tests;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_can_be_written_out_as_a_log_line_or_an_assertion_would()
    {
        Assert.Equal("Color(1, 0.5, 0, 0.25)", new Color(1, 0.5f, 0, 0.25f).ToString());
        Assert.Contains("Color(1, 1, 1, 1)", new Vertex(default, Color.White, default).ToString());
    }

    [Theory]
    [InlineData("#E74C3C", true, 0xE7, 0x4C, 0x3C, 0xFF)]
    [InlineData("#E74C3C80", true, 0xE7, 0x4C, 0x3C, 0x80)]
    [InlineData("E74C3C", false, 0, 0, 0, 0)]
    [InlineData("#E74C3", false, 0, 0, 0, 0)]
    [InlineData("#GGGGGG", false, 0, 0, 0, 0)]
    public void Markup_colours_are_read_with_or_without_alpha(string text, bool read, int r, int g, int b, int a)
    {
        Assert.Equal(read, Color.TryParse(text, out Color color));
        Assert.Equal(Color.FromBytes(r, g, b, a), color);
    }
}
