using Pollaxe.Content.Vodededs;
using Pollaxe.Play.Scenery;

namespace Pollaxe.Content.Scenery;

/// <summary>The space behind the game: layers that sink the faster the nearer they are.</summary>
public static class Backdrop
{
    /// <summary>Long enough that a landmark is out of sight at both ends, and stays away for a while.</summary>
    const float LandmarkTrack = 22;

    const int DustMotes = 10;

    /// <summary>The sky's picture with all its layers, filling the view.</summary>
    public static SceneObject Build(ZoneSky sky) =>
        new("Backdrop", Picture(Art.Backgrounds.Sky[sky.Picture], order: 0), Layers(sky));

    /// <summary>All that moves in front of the sky's picture, which takes order 0 of the background layer.</summary>
    public static SceneObject Layers(ZoneSky sky)
    {
        var landmarks = sky.Landmarks.Select(mark => (mark.Small, Shape: Landmark(mark))).ToArray();
        return new("Layers",
        [
            Tiled(Art.Backgrounds.FarStars, order: 1, speed: 0.05f),
            Tiled(Art.Backgrounds.Nebula[sky.Air], order: 2, speed: 0.1f, sky.Air.Index % 2 == 0 ? 1 : -1),
            .. landmarks.Select(landmark => landmark.Shape),
            Tiled(Art.Backgrounds.NearStars, order: 6, speed: 0.7f),
            new OpenSky(landmarks.Where(landmark => landmark.Small)
                .Select(landmark => landmark.Shape.Require<SpriteRenderer>())),
        ]);
    }

    /// <summary>
    /// Two moons so far off that they pass behind the nebula, half lost in the haze, and out of sight under the HUD.
    /// </summary>
    public static SceneObject FarMoons(Palettes.Air air)
    {
        const float Haze = 0.45f;
        SceneObject[] moons = [Moon(new(0.7f, 4.2f), 0.6f), Moon(new(-1, -1.5f), 0.45f)];
        var fading = new OpenSky(moons.Select(moon => moon.Require<SpriteRenderer>()));
        return new("FarMoons", [new BackgroundObjectParent(), fading, .. moons]);

        SceneObject Moon(Vector2 at, float scale) => new("FarMoon",
            Picture(Art.Backgrounds.Moon[air], order: 1, Color.White.WithAlpha(Haze)),
            new BackgroundObject { startPos = new(0, -9 - at.Y, 0), endPos = new(0, 6 - at.Y, 0), speedMove = 0.07f })
        { LocalPosition = at.XYZ, LocalScale = new(scale) };
    }

    /// <summary>
    /// Far-off vodededs that pass behind the ship in loose flocks, in front of the planets: pale soft shapes in the
    /// zone's own colours, of uneven sizes and numbers, strewn anew each time, which nobody takes for a squad.
    /// </summary>
    public static SceneObject Flock(Palettes.Air air)
    {
        const float Track = 12, Lanes = 1.1f, Spread = 0.5f, Apart = 0.28f;
        const int InFrontOfPlanets = 5, MostTries = 40;
        (VodededBody Body, Figure Shape, float Scale, float Speed)[] kinds =
        [
            (VodededBody.Moth, Art.Vodededs.FarMoth, 0.26f, 0.27f),
            (VodededBody.Jelly, Art.Vodededs.FarJelly, 0.22f, 0.23f),
            (VodededBody.Ray, Art.Vodededs.FarRay, 0.3f, 0.31f),
        ];
        var chance = Rand.Cosmetic;
        var haze = Color.Lerp(air.CloudColor, air.LandColor, 0.5f);
        // Each kind keeps to a lane of its own, drawn afresh, and sets out at its own height.
        var lanes = Enumerable.Range(-1, kinds.Length).OrderBy(_ => chance.Value).ToArray();
        var flock = new SceneObject("Far flock", kinds.Select((kind, index) =>
        {
            var rig = kind.Body.RigOf(kind.Shape);
            var at = new Vector2(
                lanes[index] * Lanes + chance.Range(-0.2f, 0.2f),
                index * Track / kinds.Length + chance.Range(-1.5f, 1.5f) - Track / 2);
            return new SceneObject(kind.Body.Name, [new Drift(kind.Speed, Track), .. Strewn(chance.Range(2, 6))])
            {
                LocalPosition = at.XYZ,
                LocalScale = new(kind.Scale),
            };

            IEnumerable<SceneObject> Strewn(int count)
            {
                List<Vector2> taken = [];
                for (var tries = 0; taken.Count < count && tries < MostTries; tries++)
                {
                    var place = new Vector2(chance.Range(-Spread, Spread), chance.Range(-Spread, Spread) * 0.7f);
                    if (taken.All(other => Vector2.Distance(other, place) >= Apart))
                        taken.Add(place);
                }
                return taken.Select(place => new SceneObject("Vodeded", new Rig(rig, VodededBody.Idle)
                {
                    SortingLayer = SortingLayers.Background,
                    Order = InFrontOfPlanets,
                    Color = haze.WithAlpha(chance.Range(0.4f, 0.6f)),
                    Tracks = { Speed = chance.Range(0.75f, 1.3f) },
                })
                {
                    LocalPosition = (place / kind.Scale).XYZ,
                    LocalScale = new(chance.Range(0.7f, 1.15f)),
                    LocalAngle = chance.Range(-14f, 14f),
                });
            }
        }));
        var vodededs = flock.GetAllInTree<Rig>().ToArray();
        return flock.With(new BackgroundVodeded { vodededs = [.. vodededs.Select(rig => rig.SceneObject)] },
            new OpenSky(vodededs));
    }

    /// <summary>Faint streaks that rush past in front of all else, and give the flight its speed.</summary>
    public static SceneObject Dust() => new("Dust", Enumerable.Range(0, DustMotes).Select(_ =>
    {
        var (chance, streak) = (Rand.Cosmetic, Picture(Art.Effects.Spark, order: 7));
        var nearness = chance.Range(0.5f, 1f);
        (streak.Color, streak.Blend) = (Color.White.WithAlpha(0.16f * nearness), Blend.Additive);
        return new SceneObject("Mote", streak, new DecorMove { Speed = 0.11f * nearness })
        {
            LocalPosition = new(chance.Range(-2.7f, 2.7f), chance.Range(-5f, 5f), 0),
            LocalScale = new(0.4f, 2.4f * nearness, 1),
        };
    }));

    /// <summary>Two copies, one above the other, cover the view wherever the drift has taken them.</summary>
    static SceneObject Tiled(Sprite tile, int order, float speed, int side = 1)
    {
        var height = tile.Size.Y;
        return new(tile.Name, new Drift(speed, height), Copy(-height / 2), Copy(height / 2));

        SceneObject Copy(float y) =>
            new("Tile", Picture(tile, order)) { LocalPosition = new(0, y, 0), LocalScale = new(side, 1, 1) };
    }

    static SceneObject Landmark(ZoneSky.Mark mark) =>
        new(mark.Picture.Name, Picture(mark.Picture, mark.Order), new Drift(mark.Speed, LandmarkTrack))
        {
            LocalPosition = mark.At.XYZ,
            LocalScale = new(mark.Scale),
        };

    static SpriteRenderer Picture(Sprite sprite, int order, Color? tint = null) =>
        new(sprite) { SortingLayer = SortingLayers.Background, Order = order, Color = tint ?? Color.White };
}
