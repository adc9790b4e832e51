/*
 * This command plays the chosen stops on several threads and saves each picture as a PNG. The
 * threads draw stops from one queue, while the thread that called Run stays in Studio.Serve and
 * paints for them. A stop that throws is counted and reported, and its thread goes on to the next.
 * The picture names and the failure count are shared, so they are changed only by thread-safe
 * means.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Pollaxe.Desktop;

namespace Pollaxe.Playtest.Tour;

/// <summary>Plays the stops side by side, each in a fresh game, and saves their pictures.</summary>
sealed class TourVerb : Command
{
    /// <summary>
    /// Serves as a set; the values mean nothing. It spans all stops, because a stop "a" with label
    /// "b-c" and a stop "a-b" with label "c" would write the same file.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> pictures = [];
    int failures;

    public TourVerb() : base("tour", "Visit every stop and save its pictures.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Only the stops whose names begin so." };
        Add(folder);
        Add(names);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(names) ?? []));
    }

    int Run(string folder, string[] names)
    {
        var clock = Stopwatch.StartNew();
        var stops = Stop.All().Matching(names, stop => stop.Name);
        var waiting = new ConcurrentQueue<Stop>(stops);
        Directory.CreateDirectory(folder);

        using var studio = new Studio();
        // Starts no more threads than there are stops or processors. Each thread keeps one
        // Snapshot and reuses it for all its stops.
        studio.Serve(visitors: Math.Min(stops.Count, Environment.ProcessorCount), () =>
        {
            var snapshot = new Snapshot();
            while (waiting.TryDequeue(out var stop))
                Visit(stop, name => Save(studio.Photograph(snapshot), Path.Join(folder, $"{name}.png")));
        });

        Console.WriteLine($"tour: {stops.Count} stops, {pictures.Count} pictures in {folder}, {failures} failed, "
            + $"{clock.Elapsed.TotalSeconds:F1} s");
        return failures == 0 ? 0 : 1;
    }

    void Visit(Stop stop, Action<string> save)
    {
        try
        {
            Play(stop, save);
            // Ending the game is inside the try, so a fault that comes up only then still fails
            // the stop.
            Playthrough.End();
        }
        catch (Exception failure)
        {
            Interlocked.Increment(ref failures);
            // Taking the faults empties them for the next stop on this thread, but only the first
            // is printed.
            var faults = string.Concat(Faults.Take().Take(1).Select(fault => $"\n{fault}"));
            Console.Error.WriteLine($"FAILED {stop.Name}: {failure}{faults}");
            if (Playthrough.IsUnderWay)
                Abandon(stop, save);
        }
    }

    void Play(Stop stop, Action<string> save)
    {
        var taken = 0;
        stop.Play(name =>
        {
            // The name is claimed before saving, so a duplicate fails its stop instead of
            // overwriting the earlier picture.
            if (!pictures.TryAdd(name, true))
                throw new UsageException($"There is a picture named \"{name}\" already.");
            save(name);
            taken++;
            // Texts that overflow and a ship placed in harm are only printed. They do not fail the
            // stop or change the exit code.
            foreach (var label in UiProbe.Labels().Where(label => label.Overflows))
                Console.WriteLine($"{name}: \"{label.Text}\" does not fit in {label.SceneObject}");
            if (Playthrough.HarmToShip() is { } harm)
                Console.WriteLine($"{name}: the ship sits in {harm.SceneObject}");
        });
        if (taken == 0)
            throw new UsageException("It took no picture.");
    }

    /// <summary>Shows where a failed script got stuck, and ends its game.</summary>
    static void Abandon(Stop stop, Action<string> save)
    {
        // The picture must come before the game is abandoned. It skips the picture set, so it is
        // not in the printed count.
        Faults.Guard(save, $"{stop.Name}.failed");
        Playthrough.Abandon();
    }

    /// <summary>The window ignores the alpha that blending leaves behind, and so does the file.</summary>
    static void Save(Bitmap picture, string path)
    {
        // Sets the top eight bits in place and keeps the colour: 0x40123456 becomes 0xFF123456.
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel |= 0xFF000000;
        Png.Save(path, picture.Width, picture.Height, picture.Pixels);
    }
}
