/*
 * Checks the formats in which longs, arrays, times and friends are kept in the preferences. Tests
 * write through PrefsEncoding, StoredTime or FriendData, compare the raw stored value, and read it
 * back, since existing profiles depend on the exact layout. Others put damaged text straight into
 * the store and expect an empty or absent result instead of an exception.
 */
using System.Globalization;
using Pollaxe.Data.Encodings;
using Pollaxe.Services.Social;

namespace Pollaxe.Tests.Data;

public class EncodingTests
{
    /// <summary>
    /// The low half of 0x1_8000_0000 is int.MinValue as a signed int. Reading must not extend its
    /// sign, or the 1 in the high half would be lost.
    /// </summary>
    [Theory]
    [InlineData(-1L, -1, -1)]
    [InlineData(0x1_8000_0000L, int.MinValue, 1)]
    public void A_long_is_split_over_two_keys(long value, int low, int high)
    {
        PrefsEncoding.SetLong("k", value);

        Assert.Equal((low, high), (game.Stored("k_lowBits"), game.Stored("k_highBits")));
        Assert.Equal(value, PrefsEncoding.GetLong("k"));
    }

    [Fact]
    public void Arrays_keep_their_byte_layout()
    {
        bool[] flags = [true, false, false, false, false, false, false, false, true];
        Assert.True(PrefsEncoding.SetIntArray("ints", [-1, 258]));
        Assert.True(PrefsEncoding.SetBoolArray("flags", flags));

        // A type byte of 1, then each int with its lowest byte first: 258 = 0x0102 becomes 02 01
        // 00 00.
        Assert.Equal("01FFFFFFFF02010000", Hex("ints"));
        // A type byte of 2, the count 9 in four bytes, then eight flags to a byte from the lowest
        // bit up. Flags 0 and 8 therefore each set bit 0 of their own byte.
        Assert.Equal("02090000000101", Hex("flags"));
        Assert.Equal([-1, 258], PrefsEncoding.GetIntArray("ints", 0, 0));
        Assert.Equal(flags, PrefsEncoding.GetBoolArray("flags", false, 0));

        // The count says 10 but there is only one byte. Bit 7 gives flag 7; flags 8 and 9 have no
        // byte and read as false, in spite of the default true.
        Prefs.SetString("flags", Convert.ToBase64String([2, 10, 0, 0, 0, 0x80]));
        Assert.Equal([true, false, false], PrefsEncoding.GetBoolArray("flags", true, 0)[7..]);

        static string Hex(string key) => Convert.ToHexString(Convert.FromBase64String(Prefs.GetString(key)));
    }

    [Fact]
    public void A_writer_that_the_store_refuses_says_so()
    {
        // The store does not accept a null key, and the writers turn that into false rather than
        // throwing.
        string key = null!;

        Assert.Equal(
            (true, false, false, false),
            (PrefsEncoding.SetBool("flag", true), PrefsEncoding.SetBool(key, true),
                PrefsEncoding.SetIntArray(key, [1]), PrefsEncoding.SetBoolArray(key, [true])));
        Assert.Equal(1, game.Stored("flag"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base 64!")]
    [InlineData("AQAA")] // Cut short.
    [InlineData("AwEAAAA=")] // Another type of array.
    [InlineData("Av///38=")] // Two thousand million flags.
    public void A_damaged_array_reads_as_empty(string text)
    {
        Prefs.SetString("k", text);

        // The default value and size are for a missing key; damaged text must not produce three
        // sevens.
        Assert.Empty(PrefsEncoding.GetIntArray("k", 7, 3));
        Assert.Empty(PrefsEncoding.GetBoolArray("k", true, 3));
    }

    [Fact]
    public void Times_are_stored_in_universal_time_and_read_on_the_local_clock()
    {
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null);
        Playthrough.Empty(new() { Zone = east });
        // 7:00 at UTC+7 is midnight in universal time, hence the bare date in the expected values.
        var local = new DateTime(2025, 3, 12, 7, 0, 0);
        StoredTime.SetBinary("binary", local);
        StoredTime.SetFileTime("file", local);

        // The binary form of a local time is its universal ticks with the top bit set, which
        // adding long.MinValue does.
        Assert.Equal($"{new DateTime(2025, 3, 12).Ticks + long.MinValue}", Prefs.GetString("binary"));
        Assert.Equal($"{new DateTime(2025, 3, 12).ToFileTimeUtc()}", Prefs.GetString("file"));
        Assert.Equal(local, StoredTime.GetBinary("binary"));
        Assert.Equal(local, StoredTime.GetFileTime("file"));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    [InlineData("12/31/9999 23:59:59")]
    public void A_damaged_time_reads_as_absent(string text)
    {
        Prefs.SetString("k", text);

        // The chain is null only if all three readers reject the text.
        Assert.Null(StoredTime.GetBinary("k") ?? StoredTime.GetFileTime("k") ?? StoredTime.GetLocale("k"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void A_locale_time_reads_back_in_its_own_culture(string culture)
    {
        // The Thai and Saudi cultures count years in other calendars, so writing and reading have
        // to agree on the culture.
        Playthrough.Empty(new() { Culture = CultureInfo.GetCultureInfo(culture) });
        var time = new DateTime(2025, 3, 4, 17, 5, 9);
        StoredTime.SetLocale("k", time);

        Assert.Equal(time, StoredTime.GetLocale("k"));
    }

    [Fact]
    public void A_friend_is_stored_as_json_and_a_damaged_one_reads_as_empty()
    {
        new FriendData { facebookID = "7", Name = "Ada", levelScore = [new() { LevelName = "Normal_3", Score = 9 }] }
            .Save();
        // A null list reads as an empty one, and a null entry must not hide the score that follows
        // it.
        PollaxeDataManager.SetPlayScore("8", """{"levelScore":null}""");
        PollaxeDataManager.SetPlayScore("9", """{"levelScore":[null,{"LevelName":"Hard_1","Score":4}]}""");

        Assert.Equal(
            """{"facebookID":"7","Avatar":"","Name":"Ada","levelScore":"""
            + """[{"LevelName":"Normal_3","Score":9,"FacebookID":""}]}""",
            Prefs.GetString("FRIEND7"));
        Assert.Equal(9, PollaxeDataManager.GetPlayScore("7").GetLevelScore("Normal_3"));
        Assert.Empty(PollaxeDataManager.GetPlayScore("8").levelScore);
        Assert.Equal(4, PollaxeDataManager.GetPlayScore("9").GetLevelScore("Hard_1"));
    }
}
