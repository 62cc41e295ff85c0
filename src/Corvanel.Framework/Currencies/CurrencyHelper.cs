/*
 * Divides an amount by 1000 until it is below 1000, then adds the suffix for the number of
 * divisions. Amounts below 1000, negative ones included, are written in full.
 */
namespace Corvanel;

/// <summary>Amounts as short text: 1500 reads 1.5K.</summary>
public static class CurrencyHelper
{
    private static readonly string[] DIGITS = ["", "K", "M", "B", "T", "Qa"];

    public static string Format(int value)
    {
        if (value < 1000)
            return value.ToString();

        float scaled = value;
        var thousands = 0;
        for (; scaled >= 1000; thousands++)
            scaled /= 1000;

        // Three digits at most are kept: 1234 gives 1.23K, 12345 gives 12.3K and 123456 gives
        // 123K.
        var number = scaled switch
        {
            >= 100 => ((int)scaled).ToString(),
            >= 10 => scaled.ToString("0.#"),
            _ => scaled.ToString("0.##"),
        };
        return number + GetDigits(thousands);
    }

    /// <summary>The suffix for a power of a thousand.</summary>
    public static string GetDigits(int index) => DIGITS.IsInRange(index) ? DIGITS[index] : "";
}
