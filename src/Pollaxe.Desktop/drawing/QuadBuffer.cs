/*
 * Turns a span of quad corners into indexed triangles on the GPU. Fill copies the corners through
 * a staging array into a dynamic vertex buffer and binds it with the index buffer, so it must come
 * before Draw, which draws a run of quads from what is bound. Grow replaces all three stores
 * together, which keeps their capacities in step.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Pollaxe.Desktop;

/// <summary>A draw list's vertices on the GPU. It grows to hold the busiest frame so far.</summary>
sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    const int Corners = 4;

    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Position takes 8 bytes, colour 4 and texture coordinate 8, so a Vertex must lay out its
    /// fields in this order over 20 bytes.
    /// </summary>
    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    Vertex[] staging = [];
    DynamicVertexBuffer? vertices;
    IndexBuffer? indices;

    public void Fill(ReadOnlySpan<Vertex> corners)
    {
        if (corners.IsEmpty)
            return;
        // Capacity only rises, by powers of two: 20 corners get room for 32, or 8 quads.
        if (corners.Length > staging.Length)
            Grow((int)BitOperations.RoundUpToPowerOf2((uint)corners.Length));

        corners.CopyTo(staging);
        vertices!.SetData(staging, 0, corners.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    public void Draw(int firstQuad, int count) =>
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstQuad * TwoTriangles.Length, 2 * count);

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }

    void Grow(int capacity)
    {
        Dispose();
        var order = new int[capacity / Corners * TwoTriangles.Length];
        // Index 7 belongs to quad 1, whose corners start at 4, and is second in the pattern,
        // giving 4 + 1 = 5.
        for (var at = 0; at < order.Length; at++)
            order[at] = at / TwoTriangles.Length * Corners + TwoTriangles[at % TwoTriangles.Length];
        staging = new Vertex[capacity];
        vertices = new DynamicVertexBuffer(device, layout, capacity, BufferUsage.WriteOnly);
        indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, order.Length, BufferUsage.WriteOnly);
        indices.SetData(order);
    }
}
