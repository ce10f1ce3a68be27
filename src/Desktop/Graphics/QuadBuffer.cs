/*
 * Keeps a frame's quads on the GPU and draws ranges of them. The constructor binds a vertex array
 * and two buffers and describes Vertex to OpenGL; the other methods rely on these staying bound.
 * Fill replaces the vertices and must come before the Draw calls that use them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwickfolk.Desktop;

/// <summary>A frame's vertices on the GPU.</summary>
sealed unsafe class QuadBuffer
{
    const int CornersPerQuad = 4, IndicesPerQuad = 6, ShadeCount = 4;

    readonly GL gl;
    int indexedQuads;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        // Locations count up in the order of these calls, which must match the vertex shader's: 0
        // to 3 for the single fields, then 4 to 7 for the four columns of aShades.
        uint location = 0;
        Describe(nameof(Vertex.Position), 4, VertexAttribPointerType.Float);
        Describe(nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(nameof(Vertex.Slot), 3, VertexAttribPointerType.Float);
        Describe(nameof(Vertex.Tint), 4, VertexAttribPointerType.UnsignedByte);
        for (var shade = 0; shade < ShadeCount; shade++)
            Describe(nameof(Vertex.Shades), 4, VertexAttribPointerType.UnsignedByte, shade * sizeof(uint));

        void Describe(string field, int count, VertexAttribPointerType type, int skip = 0)
        {
            var offset = Marshal.OffsetOf<Vertex>(field) + skip;
            gl.EnableVertexAttribArray(location);
            // Normalizing turns a byte of 255 into 1.0 and has no effect on floats.
            gl.VertexAttribPointer(location++, count, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // The index list grows to twice the need, so it is seldom rebuilt: 400 vertices are 100
        // quads, and 200 get indexed.
        if (vertices.Length / CornersPerQuad > indexedQuads)
            Index(2 * vertices.Length / CornersPerQuad);
    }

    /// <summary>
    /// The last argument is an offset in bytes: quad 10 starts at index 60, which is byte 240.
    /// </summary>
    public void Draw(in Batch batch) => gl.DrawElements(
        PrimitiveType.Triangles,
        (uint)(batch.QuadCount * IndicesPerQuad),
        DrawElementsType.UnsignedInt,
        (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(uint)));

    void Index(int quads)
    {
        ReadOnlySpan<int> triangles = [0, 1, 2, 2, 1, 3];
        var indices = new int[quads * IndicesPerQuad];
        // Index 8 belongs to quad 1 and is its third entry, so it becomes 4 + 2 = 6. The whole
        // quad gives 4, 5, 6, 6, 5, 7.
        for (var index = 0; index < indices.Length; index++)
            indices[index] = index / IndicesPerQuad * CornersPerQuad + triangles[index % IndicesPerQuad];

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
