namespace Pollaxe.Baker.Sound;

/// <summary>Something that becomes one audio file: an effect or a tune.</summary>
abstract class Piece(Block block, Orchestra orchestra)
{
    const float SilenceDecibels = -50;

    readonly List<Instrument> instruments = [];

    public string Name => block.Name;
    public string Remark => block.Remark;

    /// <summary>How many semitones each play may stray.</summary>
    public float PitchSpread { get; } = block.Heading.Number("vary");

    /// <summary>Everything that the sound depends on.</summary>
    public string Text => block.Text + string.Concat(instruments.Select(instrument => instrument.Text));

    /// <summary>Renders the channels, and refuses a result that is silent or would clip.</summary>
    public Signal[] Render()
    {
        var channels = Synthesise();
        var peak = 20 * MathF.Log10(channels.Max(channel => channel.Peak()));
        if (!(peak > SilenceDecibels))
            throw block.Heading.Error($"{Name} is silent.");
        if (peak >= 0)
            throw block.Heading.Error($"{Name} clips by {peak:0.0} dB: lower its level.");
        return channels;
    }

    protected abstract Signal[] Synthesise();

    protected Instrument ReadInstrument(Line line)
    {
        instruments.Add(orchestra.Read(line));
        return instruments[^1];
    }
}
