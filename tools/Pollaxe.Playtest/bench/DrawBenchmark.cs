/*
 * Scatters bullets over the view, steps the game once and then draws that still scene again and
 * again. The measured side takes a snapshot and paints it; the floor sends the same bullets to a
 * sprite batch from stored poses. Both draw into one target and, when timed, end with a pixel
 * read. The scene must not step after the floor is built, or the two would show different
 * pictures.
 */
using Microsoft.Xna.Framework.Graphics;
using Pollaxe.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Pollaxe.Playtest.Bench;

/// <summary>A screen full of bullets, from scene objects to finished pixels, against a bare sprite batch.</summary>
sealed class DrawBenchmark : IBenchmark
{
    const int Sprites = 2000;
    const double Limit = 1.3;

    public string Name => "draw";

    public IEnumerable<Reading> Measure()
    {
        var game = Playthrough.Empty();
        var sprite = Art.Bullets.Seed[Palettes.Bullet.Magenta];
        List<SceneObject> bullets = [.. Enumerable.Range(0, Sprites).Select(_ => Scatter(sprite))];
        game.Step();

        using var window = Window.Open();
        var device = window.GraphicsDevice;
        using var target = new RenderTarget2D(device, Screen.Width, Screen.Height);
        // Declared last of the three, so it is disposed before the target and the window whose
        // device it uses.
        using var bare = new BareBatch(device, target, sprite, bullets);
        var snapshot = new Snapshot();
        var pixel = new uint[1];

        yield return Meter.Duration($"draw {Sprites} sprites", () => Finish(Draw), () => Finish(DrawBare), Limit);
        // Draw goes in without Finish, so only the snapshot and the painting are counted, not the
        // pixel read.
        yield return Meter.Allocation("allocation of a drawn frame", Draw);

        void Draw()
        {
            snapshot.Take();
            window.Painter.Paint(snapshot, target);
        }

        void DrawBare() => bare.Draw(window.Painter.Sampler);

        // The GPU works behind the program's back. Reading a pixel waits until it is done.
        void Finish(Action draw)
        {
            draw();
            device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), pixel, 0, 1);
        }
    }

    static SceneObject Scatter(Sprite sprite) => new SceneObject("Bullet", new SpriteRenderer(sprite))
    {
        LocalPosition = new(Camera.Current.ViewportToWorld(new(Rand.Value, Rand.Value)), 0),
        LocalAngle = Rand.Range(0f, 360f),
    }.EnterScene();

    /// <summary>The same pixels from poses worked out beforehand, with no scene, culling, sorting or clip.</summary>
    sealed class BareBatch(GraphicsDevice device, RenderTarget2D target, Sprite sprite, List<SceneObject> bullets)
        : IDisposable
    {
        readonly SpriteBatch batch = new(device);
        /// <summary>
        /// The cast holds only for a sprite on a baked texture; any other throws here.
        /// </summary>
        readonly Texture2D texture = new BakedPicture((BakedTexture)sprite.Texture).Finish().MoveToGpu(device);
        readonly (Vector2 At, float Turn)[] poses = [.. bullets.Select(PoseOf)];

        public void Draw(SamplerState sampler)
        {
            var (x, y, width, height) = sprite.Region;
            var region = new Xna.Rectangle((int)x, (int)y, (int)width, (int)height);
            // The pivot is a fraction counted from the bottom, the origin is in texels from the
            // top: a pivot of 0.25 in a region 40 high gives 30.
            var origin = new Vector2(sprite.Pivot.X * width, (1 - sprite.Pivot.Y) * height);
            // One scale serves both directions, taken from the width: a canvas 32 wide over a
            // region of 64 gives 0.5.
            var scale = sprite.CanvasSize.X / width;
            device.SetRenderTarget(target);
            batch.Begin(samplerState: sampler);
            foreach (var (at, turn) in poses)
                batch.Draw(texture, at, region, Xna.Color.White, turn, origin, scale, SpriteEffects.None, 0);
            batch.End();
        }

        /// <summary>
        /// The target and the device belong to Measure and are left alone.
        /// </summary>
        public void Dispose()
        {
            batch.Dispose();
            texture.Dispose();
        }

        static (Vector2, float) PoseOf(SceneObject bullet)
        {
            // Screen y is flipped and the angle negated, because the sprite batch counts y
            // downwards and turns clockwise, in radians.
            var at = Camera.Current.WorldToScreen(bullet.Position.XY);
            return (at with { Y = Screen.Height - at.Y }, -float.DegreesToRadians(bullet.Angle));
        }
    }
}
