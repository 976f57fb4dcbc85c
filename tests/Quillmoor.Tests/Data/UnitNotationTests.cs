/*
 * Pins how getUnitToString writes a BigInteger in the letters, scientific and engineering
 * notations. Fixed cases cover the borders between forms, and two loops compare long runs of
 * powers with strings cut straight from the decimal digits. Each test formats through a hub from
 * TestGame.Build, and the power notations are chosen by setting unitNotation on that hub before
 * the call.
 */
using System.Globalization;
using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class UnitNotationTests
{
    /// <summary>
    /// A letter stands for three dropped digits and at least two digits stay in front, so 1000000
    /// is still 1000A and only the eighth digit brings 10B. Below 10000, and for negative amounts,
    /// the number is written in full.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("9999", "9999")]
    [InlineData("10000", "10A")]
    [InlineData("12345", "12A")]
    [InlineData("999999", "999A")]
    [InlineData("1000000", "1000A")]
    [InlineData("9999999", "9999A")]
    [InlineData("10000000", "10B")]
    [InlineData("146148134320988", "146D")]
    [InlineData("-5000000", "-5000000")]
    public void Amounts_show_in_units(string amount, string expected)
    {
        Assert.Equal(expected, TestGame.Build().getUnitToString(BigInteger.Parse(amount, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Single letters end at Z (78 digits dropped) and pairs run from AA to ZZ (2106 dropped).
    /// 10^82 has 83 digits, so 81 go and 10AA is left; 10^2110 would need a unit after ZZ and turns
    /// scientific.
    /// </summary>
    [Theory]
    [InlineData(81, 0, "1000Z")]
    [InlineData(82, -1, "9999Z")]
    [InlineData(82, 0, "10AA")]
    [InlineData(85, 0, "10AB")]
    [InlineData(2110, -1, "9999ZZ")]
    [InlineData(2110, 0, "1.00e2110")]
    [InlineData(100000, 0, "1.00e100000")]
    public void Past_the_last_letter_the_units_go_on_then_turn_scientific(int power, int offset, string expected)
    {
        Assert.Equal(expected, TestGame.Build().getUnitToString(BigInteger.Pow(10, power) + offset));
    }

    [Fact]
    public void Scientific_form_keeps_three_leading_digits_without_rounding()
    {
        // The value has 2401 digits, hence the exponent 2400. Rounding would give 1.24, so the 9
        // shows that the digits are cut.
        var amount = BigInteger.Parse("1239", CultureInfo.InvariantCulture) * BigInteger.Pow(10, 2397);

        Assert.Equal("1.23e2400", TestGame.Build().getUnitToString(amount));
    }

    [Fact]
    public void Every_power_of_ten_and_its_neighbours_match_a_cut_of_the_digits()
    {
        var hub = TestGame.Build();
        // Stops at 2109 because 10^2110 is the first amount past ZZ, which CutDigits has no name
        // for.
        for (var power = 4; power < 2110; power++)
        {
            // One less than the power is a digit shorter, so each step tests both sides of a
            // change in length.
            foreach (var amount in new[] { BigInteger.Pow(10, power) - 1, BigInteger.Pow(10, power), BigInteger.Pow(10, power) * 3 + 7 })
            {
                Assert.Equal(CutDigits(amount), hub.getUnitToString(amount));
            }
        }
    }

    [Fact]
    public void Huge_negative_amounts_show_in_full()
    {
        // A positive amount this long would be scientific, so the sign alone decides that it is
        // written in full.
        var amount = -BigInteger.Pow(10, 3000);

        Assert.Equal(amount.ToString(CultureInfo.InvariantCulture), TestGame.Build().getUnitToString(amount));
    }

    /// <summary>
    /// Engineering keeps the exponent a multiple of three and moves the point instead: 12399 is
    /// 12.3e3, where scientific gives 1.23e4. Both cut the digits after the third.
    /// </summary>
    [Theory]
    [InlineData("9999", UNIT_NOTATION.scientific, "9999")]
    [InlineData("-123456", UNIT_NOTATION.engineering, "-123456")]
    [InlineData("10000", UNIT_NOTATION.scientific, "1.00e4")]
    [InlineData("12345", UNIT_NOTATION.scientific, "1.23e4")]
    [InlineData("12399", UNIT_NOTATION.scientific, "1.23e4")]
    [InlineData("10000", UNIT_NOTATION.engineering, "10.0e3")]
    [InlineData("12399", UNIT_NOTATION.engineering, "12.3e3")]
    [InlineData("123456", UNIT_NOTATION.engineering, "123e3")]
    [InlineData("1234567", UNIT_NOTATION.engineering, "1.23e6")]
    [InlineData("146148134320988", UNIT_NOTATION.scientific, "1.46e14")]
    [InlineData("146148134320988", UNIT_NOTATION.engineering, "146e12")]
    [InlineData("12345", UNIT_NOTATION.letters, "12A")]
    public void Scientific_and_engineering_keep_three_digits_and_small_amounts_in_full(string amount, UNIT_NOTATION notation, string expected)
    {
        var hub = TestGame.Build();
        hub.unitNotation = notation;

        Assert.Equal(expected, hub.getUnitToString(BigInteger.Parse(amount, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Powers_of_ten_in_the_power_notations_read_off_the_digits()
    {
        var hub = TestGame.Build();
        for (var power = 4; power < 400; power++)
        {
            // Multiplying before the division keeps it exact. Power 4 gives 45670 + 9 = 45679, and
            // its fourth digit, 7, would show any rounding: the expected text is 4.56e4, not
            // 4.57e4.
            var amount = BigInteger.Pow(10, power) * 4567 / 1000 + 9;
            var digits = amount.ToString(CultureInfo.InvariantCulture);
            hub.unitNotation = UNIT_NOTATION.scientific;
            Assert.Equal(digits[..1] + "." + digits[1..3] + "e" + (digits.Length - 1), hub.getUnitToString(amount));

            hub.unitNotation = UNIT_NOTATION.engineering;
            // One to three digits stand before the point. With five digits, 4 % 3 + 1 = 2, which
            // gives 45.6e3; with six it is 3, and the point is left out, as in 456e3.
            var whole = (digits.Length - 1) % 3 + 1;
            var mantissa = whole == 3 ? digits[..3] : digits[..whole] + "." + digits[whole..3];
            Assert.Equal(mantissa + "e" + (digits.Length - whole), hub.getUnitToString(amount));
        }
    }

    /// <summary>The notation read straight off the decimal digits: keep all but a multiple of three, at least two.</summary>
    private static string CutDigits(BigInteger amount)
    {
        var digits = amount.ToString(CultureInfo.InvariantCulture);
        // Taking two off before dividing is what keeps two digits in front: 5 digits give unit 1,
        // 7 still give 1, and 8 give 2.
        var unit = (digits.Length - 2) / 3;
        // Pairs count in base 26 from unit 27: 27 is AA, 28 is AB, 53 is BA and 702 is ZZ.
        var letters = unit == 0 ? ""
            : unit <= 26 ? ((char)('A' + unit - 1)).ToString()
            : $"{(char)('A' + (unit - 27) / 26)}{(char)('A' + (unit - 27) % 26)}";
        return digits[..(digits.Length - 3 * unit)] + letters;
    }
}
