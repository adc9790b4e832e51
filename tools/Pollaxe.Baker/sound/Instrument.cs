namespace Pollaxe.Baker.Sound;

/// <summary>A stack of layers that tunes and effects play notes on.</summary>
sealed class Instrument
{
    readonly Layer[] layers;

    public Instrument(Block block)
    {
        block.Heading.End();
        layers = [.. block.Body.Select(line => new Layer(line))];
        Text = block.Text;
    }

    public string Text { get; }

    /// <summary>Plays one note. Another take of it has the same shape with other noise and other phases.</summary>
    public Signal Play(int note, float held, int take = 0)
    {
        var sound = new Signal();
        var random = new Random(note * 2 + take);
        foreach (var layer in layers)
            layer.AddTo(sound, Notes.Hertz(note), held, random);
        return sound;
    }
}

/// <summary>The instruments of all sound files, by name.</summary>
sealed class Orchestra(IEnumerable<Block> blocks)
{
    readonly Dictionary<string, Instrument> instruments =
        blocks.ToDictionary(block => block.Name, block => new Instrument(block));

    /// <summary>Takes an instrument's name from the front of a line.</summary>
    public Instrument Read(Line line)
    {
        var name = line.Next("an instrument");
        return instruments.GetValueOrDefault(name) ?? throw line.Error($"There is no instrument '{name}'.");
    }
}
