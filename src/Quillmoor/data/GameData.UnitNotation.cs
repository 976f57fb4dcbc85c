using System.Globalization;
using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Units past "Z": "AA" to "ZZ", each a further factor of 1000.</summary>
    private static readonly string[] _doubleUnitList =
        [.. Enumerable.Range(0, 26 * 26).Select(unit => $"{(char)('A' + unit / 26)}{(char)('A' + unit % 26)}")];

    private static readonly double _log10Of2 = Math.Log10(2);

    /// <summary>
    /// An amount cut to between 10 and 9,999 of the largest power of 1000 that leaves two digits, with that
    /// power's unit ("12A" for 12,345); lower digits are dropped, never rounded. Below 10,000 and below zero the
    /// amount shows in full; past the last unit "ZZ" it shows three leading digits and the exponent ("1.23e2400").
    /// </summary>
    public string getUnitToString(BigInteger coin)
    {
        if (coin.Sign < 0 || coin < 10_000)
        {
            return coin.ToString(CultureInfo.InvariantCulture);
        }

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

        var leading = (int)(coin / (power / 100));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{leading / 100}.{leading % 100:D2}e{exponent}");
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
