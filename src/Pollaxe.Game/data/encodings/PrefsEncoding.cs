using System.Buffers.Binary;

namespace Pollaxe.Data.Encodings;

/// <summary>
/// Keeps flags, 64-bit numbers and arrays in a store that knows only integers, floats and texts.
/// These layouts are a stored format. A damaged array reads as an empty one.
/// </summary>
public static class PrefsEncoding
{
    const string LowBits = "_lowBits";
    const string HighBits = "_highBits";

    // An array is the Base64 text of a type code and a body. The codes 0 and 3 to 7 are reserved.
    const byte IntArrayCode = 1;
    const byte BoolArrayCode = 2;
    const int IntArrayHeader = 1;
    const int BoolArrayHeader = 1 + sizeof(int);

    /// <summary>A count beyond this is damage, and must not be allowed to ask for gigabytes.</summary>
    const int MostFlags = 1 << 20;

    /// <summary>True only for a stored 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>Tells whether the flag was stored; a failing store gives false, not an exception.</summary>
    public static bool SetBool(string key, bool value)
    {
        try
        {
            Prefs.SetInt(key, value ? 1 : 0);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    public static long GetLong(string key, long fallback = 0)
    {
        var low = (uint)Prefs.GetInt(key + LowBits, (int)fallback);
        long high = Prefs.GetInt(key + HighBits, (int)(fallback >> 32));
        return high << 32 | low;
    }

    public static void SetLong(string key, long value)
    {
        Prefs.SetInt(key + LowBits, (int)value);
        Prefs.SetInt(key + HighBits, (int)(value >> 32));
    }

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize)
    {
        if (!Prefs.Has(key)) return [.. Enumerable.Repeat(defaultValue, defaultSize)];

        var block = ReadBlock(key);
        if (block.Length % sizeof(int) != IntArrayHeader) return Corrupt<int>(key);
        if (block[0] != IntArrayCode) return Refuse<int>($"{key} is not a Int32 array");

        var values = new int[block.Length / sizeof(int)];
        for (var i = 0; i < values.Length; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(IntArrayHeader + i * sizeof(int)));
        return values;
    }

    /// <inheritdoc cref="SetBool"/>
    public static bool SetIntArray(string key, ReadOnlySpan<int> values)
    {
        var block = new byte[IntArrayHeader + values.Length * sizeof(int)];
        block[0] = IntArrayCode;
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(IntArrayHeader + i * sizeof(int)), values[i]);
        return TryStore(key, block);
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize)
    {
        if (!Prefs.Has(key)) return [.. Enumerable.Repeat(defaultValue, defaultSize)];

        var block = ReadBlock(key);
        if (block.Length < BoolArrayHeader) return Corrupt<bool>(key);
        if (block[0] != BoolArrayCode) return Refuse<bool>($"{key} is not a boolean array");

        var count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        if (count is < 0 or > MostFlags) return Corrupt<bool>(key);

        var bits = new BitArray(block[BoolArrayHeader..]) { Length = count };
        var flags = new bool[count];
        bits.CopyTo(flags, 0);
        return flags;
    }

    /// <inheritdoc cref="SetBool"/>
    public static bool SetBoolArray(string key, bool[] flags)
    {
        var block = new byte[BoolArrayHeader + (flags.Length + 7) / 8];
        block[0] = BoolArrayCode;
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), flags.Length);
        new BitArray(flags).CopyTo(block, BoolArrayHeader);
        return TryStore(key, block);
    }

    static bool TryStore(string key, byte[] block)
    {
        try
        {
            Prefs.SetString(key, Convert.ToBase64String(block));
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    static byte[] ReadBlock(string key)
    {
        var text = Prefs.GetString(key);
        var block = new byte[text.Length];
        return Convert.TryFromBase64String(text, block, out var length) ? block[..length] : [];
    }

    static T[] Corrupt<T>(string key) => Refuse<T>($"Corrupt preference file for {key}");

    static T[] Refuse<T>(string reason)
    {
        FunctionHelper.ShowDebugError(reason);
        return [];
    }
}
