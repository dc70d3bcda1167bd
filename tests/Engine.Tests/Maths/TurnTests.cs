namespace CinderMarch.Engine.Tests.Maths;

using CinderMarch.Engine.Maths;

public sealed class TurnTests
{
    /// <summary>A figure mirrored, tilted in a duel's close-up or spun by a blow turns as the framework would turn it.</summary>
    [Theory]
    [InlineData(0, 180, 0)]
    [InlineData(0, 0, -35)]
    [InlineData(15, 0, 0)]
    [InlineData(10, 200, 30)]
    [InlineData(-80, 45, 170)]
    [InlineData(90, 90, 90)]
    public void A_turn_about_z_then_x_then_y_is_the_frameworks(float x, float y, float z)
    {
        const float Degree = MathF.PI / 180;
        Quaternion expected = Quaternion.CreateFromYawPitchRoll(y * Degree, x * Degree, z * Degree);
        Quaternion turned = MathUtil.Euler(x, y, z);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, turned)) > 1 - 1e-6f, $"{turned} is not {expected}");
    }
}
