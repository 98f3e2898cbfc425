/*
 * Checks that amounts are cut, never rounded up, to four characters of digits and sign, and that
 * the array form fills eight slots from the right: 999999 gives 999.9 K.
 */
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Tests.Screens.Numbers;

public sealed class NumberFormatTests
{
    [Theory]
    [InlineData(0, 0, "0   ")]
    [InlineData(999, 0, "999   ")]
    [InlineData(1000, 0, "1.000  K")]
    [InlineData(12345, 0, "12.34  K")]
    [InlineData(999999, 0, "999.9  K")]
    [InlineData(1999999999, 0, "1.999  B")]
    [InlineData(-1234, 0, "-1.23  K")]
    [InlineData(1, 12, "1.000  T")]
    [InlineData(1, 15, "1.000 aa")]
    [InlineData(1, 92, "100.0 az")]
    [InlineData(1, 93, "1.000 a ")]
    public void AmountsAreCutToFourDigitsAndRightAlignedInEightSlots(int digits, int zeros, string expected)
    {
        var amount = digits * BigInteger.Pow(10, zeros);
        Assert.Equal(expected, NumberParserController.ParseNumberToString(amount));
        // Padding is marked with an underscore to tell it from the text's own spaces: unused
        // leading slots must be empty strings, while inner spaces stay spaces.
        Assert.Equal(expected.PadLeft(8, '_').Select(c => c == '_' ? "" : $"{c}"), NumberParserController.ParseNumberToArray(amount));
    }
}
