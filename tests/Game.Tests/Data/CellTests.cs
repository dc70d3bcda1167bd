/*
 * Checks how table text becomes typed rows and how masked values return to their plain form.
 * SampleTable passes handwritten lines to the real DataParser, with Sample as the row type, so one
 * test covers both the lenient and the strict cells. The other tests call the cell converters and
 * SecureConverter directly, and the masking tests apply the same operation twice and expect the
 * starting value.
 */
namespace CinderMarch.Tests.Data;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

public class CellTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void A_bad_scalar_reads_as_zero_and_a_broken_row_is_left_out(string lineBreak)
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        // The second sound row must not replace the first, so Count stays 7. The rows after it are
        // dropped for too few cells, an empty key, no content, a bad number in a vector, an
        // unknown group and an empty array element. The ninth cell of the first row has no
        // property and is ignored.
        var table = new SampleTable(string.Join(lineBreak,
            @"sound| 7 |TRUE|Spearmen|(1.5, -2)|KH&2|0.5&1|a\nb|ignored",
            "sloppy|1.5|1|spearmen|1,2|||",
            "sound|9|||||||",
            "short|1",
            "|1|||||||",
            "",
            "vector|1|||(1,x)|||",
            "groups|1||||KH&Nobody||",
            "rates|1|||||3&|"));

        Assert.Equal(["sound", "sloppy"], table.Keys);
        Assert.Equivalent(new Sample("sound", 7, true, eArmyClass.Spearmen, new(1.5f, -2), [eGroupType.KH], [0.5f, 1], "a\nb"),
            table.GetData("sound"));
        Assert.Equivalent(new Sample("sloppy", 0, false, eArmyClass.None, default, [], null, null), table.GetData("sloppy"));
        Assert.Null(table.GetData(null));
    }

    [Fact]
    public void Cells_read_and_write_in_their_fixed_forms()
    {
        Assert.Equal([0.5, 0, 1000], new[] { "50%", "%", "1,000" }.Select(cell => cell.ToDouble()));
        Assert.Null("&3".ToInt32Array('&'));
        // The empty part is skipped and the third number dropped, but the leading space makes the
        // last part unreadable, which keeps its place as a default vector.
        Assert.Equal([new(1, 2), new(3, 4), default], "(1,2)&&(3,4,5)& (6,7)".ToVector2Array('&'));
        Assert.Equal(new Color(231 / 255f, 76 / 255f, 60 / 255f, 128 / 255f), "#E74C3C80".ToColor());
        Assert.Equal(default, "E74C3C80".ToColor());
        Assert.Equal(eArmyClass.None, "1".ToEnum<eArmyClass>());
        // 0.125 is an exact tie and goes to the even 0.12; 2.675f is stored slightly below 2.675
        // and so gives 2.67.
        Assert.Equal("(0.12, 2.67)", new Vector2(0.125f, 2.675f).ToData(2));
        Assert.Equal("a&&b", new[] { "", "a", "", "b" }.ToData('&'));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0x2B5D)]
    [InlineData(29997)]
    public void Every_text_unmasks_to_itself(int code)
    {
        // Covers all 65536 UTF-16 units, lone surrogates included.
        string everyUnit = new([.. Enumerable.Range(0, char.MaxValue + 1).Select(unit => (char)unit)]);
        string masked = SecureConverter.SecureString(everyUnit, code);

        Assert.NotEqual(everyUnit, masked);
        Assert.Equal(everyUnit, SecureConverter.SecureString(masked, code));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.0)]
    [InlineData(1.5)]
    [InlineData(double.MinValue)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NaN)]
    public void Every_number_unmasks_to_itself(double value)
    {
        // Compares bits because 0 and -0.0 count as equal as numbers.
        Assert.Equal(BitConverter.DoubleToInt64Bits(value),
            BitConverter.DoubleToInt64Bits(SecureConverter.Secure(SecureConverter.Secure(value))));
        Assert.Equal(value, SecureConverter.SecureDouble(SecureConverter.SecureDouble(value, 29997), 29997));
        Assert.Equal((long)value, SecureConverter.Secure(SecureConverter.Secure((long)value)));
        Assert.Equal((int)value, SecureConverter.Secure(SecureConverter.Secure((int)value)));
    }

    [Fact]
    public void A_masked_text_that_is_in_use_is_not_built_again()
    {
        var row = new CharInfo { Id = "knight" };

        Assert.Equal("knight", row.Id);
        Assert.Same(row.Id, row.Id);
    }

    sealed record Sample(
        string? Id, int Count, bool Flag, eArmyClass Class, Vector2 Point, eGroupType[] Groups, float[]? Rates,
        [property: Multiline] string? Text)
    {
        public Sample() : this(null, 0, false, default, default, [], null, null) { }
    }

    sealed class SampleTable : DataParser<string, Sample>
    {
        public SampleTable(string text) : base("Data/Sample") => ParseText(text);
    }
}
