using System.Security.Cryptography;
using System.Text;

namespace Pollaxe.Core.Utilities;

/// <summary>The rounding behind damage, scores and prices, and a few odds and ends.</summary>
public static class MathUtils
{
    const string PasswordMarks = "!#$%&'()*+,-./:;<=>?@[\\]_";
    const string PasswordLetters = "abcdefghijkmnopqrstuvwxyzABCDEFGHJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>Cuts a number to so many decimals, towards zero.</summary>
    public static float DecimalRounding(float Num, int Round)
    {
        var power = Math.Pow(10, Round);
        return (int)(power * Num) / (float)power;
    }

    /// <summary>Rounds half up by the first decimal alone.</summary>
    public static int DecimalRoundingToInt(float Num)
    {
        var cut = DecimalRounding(Num, 1);
        return (int)cut + (cut - (int)cut >= 0.5f ? 1 : 0);
    }

    /// <summary>
    /// A balance with a change added, stopped at the ends of its range rather than wrapped round them, so that a reward
    /// to a full purse keeps it full and a price never turns a debt into riches.
    /// </summary>
    public static int SaturatingAdd(int held, int change) => int.CreateSaturating((long)held + change);

    /// <summary>The largest value, and never less than 0.</summary>
    public static float Max(params float[] values) => values.Aggregate(0f, MathF.Max);

    /// <summary>The rotation angles that point the x axis from one point at another, plus an offset.</summary>
    public static Vector3 Angle(Vector3 from, Vector3 to, float offset) => new(0, 0, (to - from).XY.Angle + offset);

    /// <summary>Moves one element, and lets those between close the gap.</summary>
    public static void ShiftElement<T>(this T[] array, int oldIndex, int newIndex)
    {
        var moved = array[oldIndex];
        if (newIndex < oldIndex)
            Array.Copy(array, newIndex, array, newIndex + 1, oldIndex - newIndex);
        else
            Array.Copy(array, oldIndex + 1, array, oldIndex, newIndex - oldIndex);
        array[newIndex] = moved;
    }

    /// <summary>
    /// Letters and digits, with marks among them if strong. Drawn from the game's seed, so no secret.
    /// </summary>
    public static string PasswordGenerator(int passwordLength, bool strongPassword)
    {
        var source = new RandomSource(Rand.Range(1, int.MaxValue));
        var password = new StringBuilder(passwordLength);
        for (var i = 0; i < passwordLength; i++)
        {
            var isMark = strongPassword && i % Rand.Range(3, Math.Max(3, passwordLength)) == 0;
            var alphabet = isMark ? PasswordMarks : PasswordLetters;
            password.Append(alphabet[source.Range(0, alphabet.Length)]);
        }
        return password.ToString();
    }

    /// <summary>The SHA-256 of the text's UTF-16 bytes, in lower-case hexadecimal.</summary>
    public static string getHashSha256(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.Unicode.GetBytes(text)));
}
