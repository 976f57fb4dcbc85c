using System.Globalization;
using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Units past "Z": "AA" to "ZZ", each a further factor of 1000.</summary>
    private static readonly string[] _doubleUnitList =
        [.. Enumerable.Range(0, 26 * 26).Select(unit => $"{(char)('A' + unit / 26)}{(char)('A' + unit % 26)}")];

    private static readonly double _log10Of2 = Math.Log10(2);

    /// <summary>The notation every amount is shown in; the player picks it in the desktop settings.</summary>
    public UNIT_NOTATION unitNotation { get; set; } = UNIT_NOTATION.letters;

    /// <summary>
    /// An amount in the chosen notation; below 10,000 and below zero it shows in full in every notation. In letters it
    /// is cut to between 10 and 9,999 of the largest power of 1000 that leaves two digits, with that power's unit
    /// ("12A" for 12,345); lower digits are dropped, never rounded; past the last unit "ZZ" it shows three leading
    /// digits and the exponent ("1.23e2400").
    /// </summary>
    public string getUnitToString(BigInteger coin)
    {
        if (coin.Sign < 0 || coin < 10_000)
        {
            return coin.ToString(CultureInfo.InvariantCulture);
        }

        return unitNotation switch
        {
            UNIT_NOTATION.scientific => _getPowerText(coin, 1),
            UNIT_NOTATION.engineering => _getPowerText(coin, 3),
            _ => _getLetterText(coin),
        };
    }

    /// <summary>
    /// Three leading digits and a power of ten that is a multiple of <paramref name="step"/>: "1.23e45" for a step of 1,
    /// "12.3e45" or "123e45" for a step of 3. Lower digits are dropped, never rounded, as the letters drop them.
    /// </summary>
    private static string _getPowerText(BigInteger coin, int step)
    {
        var (exponent, power) = _getDecimalExponent(coin);
        var shown = exponent - exponent % step;
        var whole = exponent - shown + 1;
        var leading = (int)(coin / (power / 100));
        var text = leading.ToString(CultureInfo.InvariantCulture);
        var mantissa = whole >= text.Length ? text : text[..whole] + "." + text[whole..];
        return mantissa + "e" + shown.ToString(CultureInfo.InvariantCulture);
    }

    private static string _getLetterText(BigInteger coin)
    {
        var (exponent, power) = _getDecimalExponent(coin);
        var digits = exponent + 1;

        // The number of thousands cut off: the most that still leaves at least two digits.
        var unit = (digits - 2) / 3;
        if (unit <= unitList.Count + _doubleUnitList.Length)
        {
            var kept = (int)(coin / (power / BigInteger.Pow(10, exponent - 3 * unit)));
            var letters = unit <= unitList.Count ? unitList[unit - 1] : _doubleUnitList[unit - unitList.Count - 1];
            return kept.ToString(CultureInfo.InvariantCulture) + letters;
        }

        return _getPowerText(coin, 1);
    }

    /// <summary>The whole base-10 logarithm of a positive amount, and ten to that power.</summary>
    private static (int exponent, BigInteger power) _getDecimalExponent(BigInteger coin)
    {
        // 2^(bits − 1) ≤ coin < 2^bits: the estimate is off by one at most, and the checks correct it.
        var exponent = (int)((coin.GetBitLength() - 1) * _log10Of2);

        // 10^e as 5^e shifted by e bits: the power to square has about 30 % fewer bits.
        var power = BigInteger.Pow(5, exponent) << exponent;
        if (power > coin)
        {
            exponent--;
            power /= 10;
        }
        else if (power * 10 <= coin)
        {
            exponent++;
            power *= 10;
        }

        return (exponent, power);
    }
}
