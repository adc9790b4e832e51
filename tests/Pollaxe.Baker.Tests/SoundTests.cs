/*
 * Bakes short sound sources through the real oven and checks the faults that it reports, or the
 * samples that it writes. A test hands its text to Bake, which stores it as test.sound in the
 * kitchen and returns how many sounds were made; Samples then reads a result back by the sound's
 * name. Faulty sources go through the kitchen's Refusal instead. The sources build on Organ and
 * Air, so line numbers, bar lengths and chords in the expectations depend on those two texts.
 */
using System.Runtime.InteropServices;
using Pollaxe.Baker.Sound;

namespace Pollaxe.Baker.Tests;

public sealed class SoundTests : IDisposable
{
    const int Rate = 44100;
    const string Organ = "instrument Organ\n  sine sustain 1 release .01\n";

    /// <summary>Five lines, to which a test adds a phrase. A bar lasts one second.</summary>
    const string Air = Organ + "tune Air tempo 240\n  track top Organ level -20 from A3\n  section one Am F\n";

    /// <summary>
    /// xUnit makes a new instance for each case, so a case starts with an empty folder and nothing
    /// baked before.
    /// </summary>
    readonly Kitchen kitchen = new(new SoundOven());

    public void Dispose() => kitchen.Dispose();

    [Theory]
    [InlineData("effect Boom level -1\n  noise", 1, "Boom clips")]
    [InlineData("effect Hush level -20\n  sine gain 0", 1, "Hush is silent")]
    [InlineData(Air + "  top r\n  order one", 3, "Air is silent")]
    [InlineData("effect Zap level -20\n  sine 440 decai .2", 2, "'decai' means nothing")]
    [InlineData("effect Zap level -20\n  sine 440>0", 2, "above 0")]
    [InlineData("effect Zap level -20\n  sine attack -1", 2, "negative")]
    [InlineData("effect Zap level -20\n  play Harp C4", 2, "no instrument 'Harp'")]
    [InlineData("effect Zap level -20\n  sine\neffect ZAP level -20\n  sine", 3, "is taken")]
    [InlineData(Air + "  top A4:4 B4 C5 | D5", 6, "12 sixteenths into bar 1")]
    [InlineData(Air + "  top A4:3\n  order one", 6, "do not go evenly")]
    [InlineData(Air + "  top H4\n  order one", 6, "'H4' is not a note")]
    [InlineData(Air + "  order two", 6, "no section 'two'")]
    public void A_faulty_source_fails_with_its_file_and_line(string source, int line, string complaint)
    {
        kitchen.Write("test.sound", source);

        var fault = kitchen.Refusal();

        Assert.Contains($"test.sound({line})", fault.BuildMessage);
        Assert.Contains(complaint, fault.Message);
    }

    /// <summary>
    /// A phrase of one bar starts again under the second chord: in "1:8 10" the same two steps give
    /// 220 and 523 Hz over Am, then 349 and 880 Hz over F.
    /// </summary>
    [Theory]
    [InlineData("A4:8 C#5 Bb3 r", 440, 554, 233, 0)]
    [InlineData("1:8 10", 220, 523, 349, 880)]
    [InlineData("(5:8)3 x r:7", 330, 330, 523, 220)]
    public void A_phrase_plays_its_notes_in_time_and_follows_the_chords(string phrase, params int[] hertz)
    {
        Bake(Air + $"  top {phrase}\n  order one");
        // A tune is stereo with left and right samples in turn, so the even places are the left
        // channel.
        var left = Samples("Air").Where((_, index) => index % 2 == 0).ToArray();

        Assert.Equal(2 * Rate, left.Length);
        Assert.All(hertz, (expected, half) =>
        {
            // Measured over the first sixteenth of the half bar, which is all that a drum hit lasts.
            var start = left.AsSpan(half * Rate / 2, Rate / 20).ToArray();
            // A wave changes sign twice in a period, so a twentieth of a second at 440 Hz holds 44
            // changes, and ten times the count is the pitch. One change more or less is allowed
            // for, and a rest gives 0.
            var crossings = start.Zip(start[1..]).Count(pair => pair.First < 0 != pair.Second < 0);
            Assert.InRange(crossings * 10, expected - 10, expected + 10);
        });
    }

    [Fact]
    public void What_rings_past_the_end_of_a_tune_is_heard_at_its_beginning()
    {
        Bake(Air.Replace("release .01", "release 1") + "  top r:28 A4:4\n  order one");

        // The phrase rests for 28 of the 32 sixteenths, so sound in the first 500 stereo pairs can
        // come only from the release of the last note.
        Assert.Contains(Samples("Air")[..1000], sample => sample > 1000);
    }

    [Fact]
    public void An_effect_comes_out_at_its_level()
    {
        Bake("effect Hum level -20 loop 1\n  sine 200 sustain 1 gain 7");

        var samples = Samples("Hum");
        Assert.Equal(Rate, samples.Length);
        // Level -20 is in decibels of the root mean square: 10 to the power of -20/20 is 0.1 of
        // full scale, whatever the gain of 7 does.
        Assert.Equal(0.1, Math.Sqrt(samples.Average(sample => Math.Pow(sample / 32767.0, 2))), 0.003);
    }

    [Fact]
    public void A_changed_instrument_rebakes_only_the_sounds_that_use_it()
    {
        const string Source = Organ + "effect Toot level -20\n  play Organ A4\neffect Hiss level -20\n  noise";

        Assert.Equal(2, Bake(Source));
        Assert.Equal(0, Bake("// A remark.\n" + Source));
        // The word "sine" occurs only in Organ, which Toot plays and Hiss does not.
        Assert.Equal(1, Bake(Source.Replace("sine", "saw")));
    }

    int Bake(string source)
    {
        kitchen.Write("test.sound", source);
        return kitchen.Bake();
    }

    /// <summary>
    /// The samples follow a WAV header of 44 bytes.
    /// </summary>
    short[] Samples(string name) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(kitchen.Asset(name + ".wav")).AsSpan(44))];
}
