using System.Globalization;
using System.Numerics;

namespace Quillmoor.Save;

/// <summary>Coin amounts as the save keeps them: plain decimal digits.</summary>
internal static class AmountText
{
    /// <summary>
    /// Far above any amount play reaches (the tables stay below 10^82 and escalating prices take millennia to pass
    /// a few hundred digits), and low enough that reading one never stalls the start.
    /// </summary>
    public const int MaxDigits = 10_000;

    public static bool tryParseNonNegative(string text, out BigInteger amount)
    {
        amount = BigInteger.Zero;
        if (text.Length > MaxDigits)
        {
            return false;
        }

        foreach (char c in text)
        {
            if (c is < '0' or > '9')
            {
                return false;
            }
        }

        return text.Length > 0 && BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out amount);
    }

    /// <summary>The amount in the text, or 0 for text that holds none (a getter never fails).</summary>
    public static BigInteger parseOrZero(string? text) =>
        text != null && tryParseNonNegative(text, out var amount) ? amount : BigInteger.Zero;
}
