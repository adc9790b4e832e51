/*
 * Checks that each body gives out a new rig on every call, even for the same breed, that its
 * attack clip signals the fire event exactly once, and that its picture is between 0.58 and 0.75
 * wide.
 */
using Pollaxe.Content;
using Pollaxe.Content.Vodededs;

namespace Pollaxe.Game.Tests;

public class VodededBodyTests
{
    [Fact]
    public void EveryBreedHasItsOwnRigThatFiresAndFitsACellOfAFormation()
    {
        foreach (var body in VodededBody.All)
        {
            Assert.NotSame(body.RigIn(Palettes.Breed.Dusk), body.RigIn(Palettes.Breed.Dusk));
            var rig = new SceneObject(body.Name).EnterScene().Add(new Rig(body.RigIn(Palettes.Breed.Moss)));
            List<string> events = [];
            rig.Tracks.Signalled += (_, name) => events.Add(name);
            rig.Tracks.Set(0, VodededBody.Attack);
            game.Run(2);
            Assert.Equal([VodededBody.FireEvent], events);
            Assert.InRange(body.PictureIn(Palettes.Breed.Moss).Size.X, 0.58f, 0.75f);
        }
    }
}
