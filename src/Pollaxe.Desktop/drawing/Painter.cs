using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Pollaxe.Desktop;

/// <summary>Turns a <see cref="Snapshot"/> into pixels, with one draw call for each batch.</summary>
public sealed class Painter(GraphicsDevice device) : IDisposable
{
    readonly TextureCache textures = new(device);
    readonly QuadBuffer quads = new(device);
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Takes the larger of the two nearest mipmaps, which is sharper and cheaper than a blend.</summary>
    public SamplerState Sampler { get; } = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.55f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    /// <summary>Fills a target, or the window when there is none, with the view between black bars.</summary>
    public void Paint(Snapshot snapshot, RenderTarget2D? target = null)
    {
        // The whole frame's files are started on before any of them is waited for.
        foreach (var (_, list) in snapshot.Pictures)
            textures.Expect(list);
        textures.Expect(snapshot.Main);

        foreach (var (picture, list) in snapshot.Pictures)
        {
            device.SetRenderTarget((RenderTarget2D)textures.Get(picture));
            Paint(list, new Letterbox(0, 0, picture.Width, picture.Height), filming: true);
        }

        device.SetRenderTarget(target);
        var (width, height) = target is null
            ? (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight)
            : (target.Width, target.Height);
        Paint(snapshot.Main, Letterbox.In(width, height), filming: false);
        textures.EndFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        quads.Dispose();
        effect.Dispose();
        clipped.Dispose();
        Sampler.Dispose();
    }

    void Paint(DrawList list, Letterbox view, bool filming)
    {
        device.Clear(filming ? Xna.Color.Transparent : Xna.Color.Black);
        device.Viewport = new Viewport(view.Left, view.Top, view.Width, view.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = Sampler;
        effect.TransformMatrix =
            Xna.Matrix.CreateScale((float)view.Width / Screen.Width, -(float)view.Height / Screen.Height, 1)
            * Xna.Matrix.CreateTranslation(0, view.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();

        quads.Fill(list.Vertices);
        foreach (var batch in list.Batches)
        {
            // A camera does not film camera pictures: one of them is the very target being drawn to.
            if (filming && batch.Texture is CameraPicture)
                continue;
            device.Textures[0] = textures.Get(batch.Texture, batch.Shift);
            device.ScissorRectangle = view.PixelsOf(batch.Clip.Intersection(Screen.Area));
            quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
    }
}
