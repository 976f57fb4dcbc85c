using System.Globalization;
using System.Numerics;

namespace Quillmoor.Save;

/// <summary>Coin amounts as the save keeps them: plain decimal digits.</summary>
internal static class AmountText
{
    public static bool tryParseNonNegative(string text, out BigInteger amount)
    {
        amount = BigInteger.Zero;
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
