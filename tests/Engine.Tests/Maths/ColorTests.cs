/*
 * Pins the text of a Color as its four components in constructor order, alpha last, also inside a
 * Vertex's text.
 */
namespace CinderMarch.Engine.Tests.Maths;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_can_be_written_out_as_a_log_line_or_an_assertion_would()
    {
        Assert.Equal("Color(1, 0.5, 0, 0.25)", new Color(1, 0.5f, 0, 0.25f).ToString());
        Assert.Contains("Color(1, 1, 1, 1)", new Vertex(default, Color.White, default).ToString());
    }
}
