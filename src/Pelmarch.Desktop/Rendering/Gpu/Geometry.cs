/*
 * Owns a vertex array with its vertex, instance and index buffers. The constructor declares the
 * layouts and uploads the indices, Fill supplies the vertices, and one of two Draw methods
 * follows: the plain one for geometry without indices, the generic one for indexed geometry drawn
 * in instances. Fill must come before either.
 */
using Silk.NET.OpenGL;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>Vertices on the graphics device, with the layout of their floats and of those of each instance.</summary>
internal sealed class Geometry : IDisposable
{
    /// <summary>Shaders read a vertex at locations from 0, and an instance at locations from this.</summary>
    private const uint FirstInstanceLocation = 4;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint instanceBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    private int vertexCount;

    /// <param name="vertexLayout">The number of floats in each attribute, in order.</param>
    public Geometry(GL gl, ReadOnlySpan<int> vertexLayout, ReadOnlySpan<int> instanceLayout = default, ReadOnlySpan<int> indices = default)
    {
        (this.gl, array, indexCount) = (gl, gl.GenVertexArray(), indices.Length);
        // The array has to be bound first, because it records the attributes and the index buffer
        // that are set while it is bound.
        gl.BindVertexArray(array);
        vertexBuffer = Declare(vertexLayout, 0, divisor: 0);
        // Without an instance layout this makes a buffer but declares no attributes. A divisor of
        // 1 moves on once per instance, where 0 moves on with every vertex.
        instanceBuffer = Declare(instanceLayout, FirstInstanceLocation, divisor: 1);
        indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public Geometry Fill<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        vertexCount = vertices.Length;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Indexed geometry is expected to keep its vertices, while geometry without indices may be
        // filled again often.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, indexCount > 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        return this;
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertexCount);
    }

    /// <summary>
    /// Replaces the instance data on every call. The null is an offset of zero into the index
    /// buffer that the array remembers.
    /// </summary>
    public unsafe void Draw<T>(ReadOnlySpan<T> instances) where T : unmanaged
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, instanceBuffer, indexBuffer]);
    }

    private uint Declare(ReadOnlySpan<int> layout, uint location, uint divisor)
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The floats lie interleaved: a layout of 3, 3, 4, 4 gives a stride of 56 bytes and
        // offsets of 0, 12, 24 and 40.
        var (stride, offset) = ((uint)layout.ToArray().Sum() * sizeof(float), 0);
        foreach (var floats in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, stride, offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }

        return buffer;
    }
}
