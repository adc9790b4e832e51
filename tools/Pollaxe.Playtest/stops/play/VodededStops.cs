/*
 * Lays out the Vodeded bodies in grids against a night scene, once for their colours and once for
 * their poses. Both stops build a Rig for a cell, place it with the shared Staging helpers, set
 * the time of its clip on track 0, and step the game a single time when the grid is full.
 */
using Pollaxe.Content.Vodededs;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Playtest.Stops.Staging;

namespace Pollaxe.Playtest.Stops.Play;

sealed class VodededStops : IStops
{
    public IEnumerable<Stop> Stops => [new("vodededs-breeds", Breeds), new("vodededs-poses", Poses)];

    /// <summary>Every body in every palette, flying, a breed to a row.</summary>
    static void Breeds()
    {
        var game = Night();
        var (bodies, breeds) = (VodededBody.All, Palettes.Breed.All);
        // One counter walks the grid: the remainder picks the body and column, the quotient the
        // breed and row. With 4 bodies, cell 6 would be body 2 in breed 1.
        for (var cell = 0; cell < bodies.Count * breeds.Count; cell++)
        {
            var rig = new Rig(bodies[cell % bodies.Count].RigIn(breeds[cell / bodies.Count]), VodededBody.Idle);
            // Starting each rig 0.01 further into the clip than the one before keeps the flock out
            // of step; cell 50 would start at 0.5. Current(0) has an entry because the rig was
            // built with its idle clip.
            Place(rig, Cell(cell, bodies.Count, breeds.Count), scale: 0.75f).Tracks.Current(0)!.Time = cell * 0.01f;
        }
        game.Step();
    }

    /// <summary>Each body up close: at two moments of its flight, in a blink, and about to fire.</summary>
    static void Poses()
    {
        (string Clip, float Time)[] poses =
        [
            (VodededBody.Idle, 0.1f), (VodededBody.Idle, 0.75f), (VodededBody.Idle, 2.99f), (VodededBody.Attack, 0.55f),
        ];
        var game = Night();
        foreach (var (row, body) in VodededBody.All.Index())
        {
            foreach (var (column, (clip, time)) in poses.Index())
            {
                // The palette index wraps, so bodies may outnumber breeds. This rig gets no clip
                // here; the track is set below.
                var rig = new Rig(body.RigIn(Palettes.Breed.All[row % Palettes.Breed.All.Count]));
                Place(rig, Cell(row * poses.Length + column, poses.Length, VodededBody.All.Count), scale: 1.7f);
                // A speed of zero holds the clip at the chosen time, so the step that follows does
                // not carry the pose past it.
                var entry = rig.Tracks.Set(0, clip);
                (entry.Time, entry.Speed) = (time, 0);
            }
        }
        game.Step();
    }
}
