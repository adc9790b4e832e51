/*
 * Plays the boss fight once and takes two readings from it. While the fight runs, two snapshots
 * trade places so that the one with the most vertices survives. Its memory peak is then set
 * against the peak noted before the fight, and the kept frame is painted repeatedly against a
 * plain sprite batch that draws roughly the same quads. Measure is lazy, so its order matters: the
 * memory figure is taken before the floor's own textures are loaded.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Pollaxe.Content.Bosses;
using Pollaxe.Desktop;
using Pollaxe.Play;
using Xna = Microsoft.Xna.Framework;

namespace Pollaxe.Playtest.Bench;

/// <summary>The last boss at max power: the memory that its fight takes, and the drawing of its busiest frame.</summary>
sealed class BossBenchmark : IBenchmark
{
    const int Looks = 60;
    const double Megabyte = 1024 * 1024;

    public string Name => "boss";

    public IEnumerable<Reading> Measure()
    {
        using var window = Window.Open();
        var (busiest, spare) = (new Snapshot(), new Snapshot());
        window.Photograph(spare);
        // The peak of a process never falls, so the floor has to be read before the fight begins.
        var emptyWindow = PeakMegabytes();

        var device = window.GraphicsDevice;
        using var target = new RenderTarget2D(device, Screen.Width, Screen.Height);
        var game = Playthrough.Meeting(Sovereign.Design);
        GameplayController.Instance.PlayerActiveMaxPowerBuff();
        for (var look = 0; look < Looks; look++)
        {
            game.Run(0.5f);
            spare.Take();
            // Painted and shown as the game shows its frames. Software GL holds on to what is drawn into a target
            // that stays bound, which the game never does, so painting into the target here would count that too.
            window.Painter.Paint(spare);
            device.Present();
            // The swap keeps the fuller frame and hands the other snapshot to the next Take, so
            // two are enough for all the looks. On a tie the earlier frame stays.
            if (spare.Main.Vertices.Length > busiest.Main.Vertices.Length)
                (busiest, spare) = (spare, busiest);
        }
        yield return new("Peak memory in a boss fight", PeakMegabytes(), emptyWindow, "MB", Limit: 2);

        using var batch = new SpriteBatch(device);
        var sprites = SpritesOf(busiest.Main, device);
        yield return Meter.Duration($"Drawing its busiest frame, {sprites.Count} sprites",
            () => Finish(() => window.Painter.Paint(busiest, target)), () => Finish(DrawBare), limit: 1.3);

        void DrawBare()
        {
            device.SetRenderTarget(target);
            // The painter's own sampler makes the floor filter its textures as the game does.
            batch.Begin(samplerState: window.Painter.Sampler);
            foreach (var (texture, at, region, color, turn, scale) in sprites)
                batch.Draw(texture, at, region, color, turn, Vector2.Zero, scale, SpriteEffects.None, 0);
            batch.End();
        }

        // Reading a pixel waits until the GPU is done.
        void Finish(Action draw)
        {
            draw();
            device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);
        }
    }

    sealed record BareSprite(
        Texture2D Texture, Vector2 At, Xna.Rectangle Region, Xna.Color Color, float Turn, Vector2 Scale);

    static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return Math.Round(process.PeakWorkingSet64 / Megabyte);
    }

    /// <summary>Each quad as the nearest thing that a sprite batch can draw. Letters become plain boxes.</summary>
    static List<BareSprite> SpritesOf(DrawList list, GraphicsDevice device)
    {
        // One white pixel stands in for any texture that is not baked, so such a quad becomes a
        // box in its vertex colour.
        var white = new Bitmap(1, 1, [uint.MaxValue]).MoveToGpu(device);
        Dictionary<string, Texture2D> pages = [];
        List<BareSprite> sprites = [];
        foreach (var batch in list.Batches)
        {
            var texture = white;
            if (batch.Texture is BakedTexture baked)
            {
                // Batches that share a path share one texture, so each page is finished and
                // uploaded once.
                texture = pages[baked.Path] =
                    pages.GetValueOrDefault(baked.Path) ?? new BakedPicture(baked).Finish().MoveToGpu(device);
            }
            // Each quad owns four vertices in a row: quad 3 has vertices 12 to 15.
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                sprites.Add(Nearest(list.Vertices.Slice(4 * quad, 4), texture));
        }
        return sprites;
    }

    /// <summary>
    /// Corner 0 is the start, 1 lies across from it, 3 up from it and 2 opposite. Mirroring is
    /// lost, and corner 0 gives the colour for the whole sprite.
    /// </summary>
    static BareSprite Nearest(ReadOnlySpan<Vertex> corners, Texture2D texture)
    {
        var pixels = new Vector2(texture.Width, texture.Height);
        var (one, opposite) = (corners[0].TexturePoint * pixels, corners[2].TexturePoint * pixels);
        // At least one texel each way, so that the division by size below cannot be by zero.
        var (from, size) = (Vector2.Min(one, opposite), Vector2.Max(Vector2.Abs(opposite - one), Vector2.One));
        var (across, up) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        var extent = new Vector2(across.Length(), up.Length());
        // Positions count y upwards and the sprite batch downwards, so the angle changes sign and
        // the height is flipped.
        var turn = -across.Angle;
        var middle = (corners[0].Position + corners[2].Position) / 2;
        // The batch turns a sprite about its top left corner, so that corner is found from the
        // middle. An unturned quad of 40 by 20 around (100, 50) starts at x 80 and at y
        // Screen.Height - 60. From a region 20 texels wide it gets a scale of 2 across.
        return new(texture, middle.WithY(Screen.Height - middle.Y) - (extent / 2).Rotated(turn),
            new((int)from.X, (int)from.Y, (int)size.X, (int)size.Y), new(corners[0].Color),
            float.DegreesToRadians(turn), extent / size);
    }
}
