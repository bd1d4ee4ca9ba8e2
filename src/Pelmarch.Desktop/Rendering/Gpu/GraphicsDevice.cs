using System.Runtime.InteropServices;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using Silk.NET.OpenGL;
using Texture = Pelmarch.Engine.Graphics.Texture;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>What the passes share: the GL context, its shaders, meshes and textures, and the count of draw calls.</summary>
internal sealed class GraphicsDevice
{
    private const int TrianglesPerSubmission = 15_000;

    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> programs = [];
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<HeightMap, GpuTexture> heightMaps;
    private readonly GpuCache<Mesh, Geometry> meshes;
    private readonly uint emptyArray;
    private int waitingTriangles;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        textures = new(picture => GpuTexture.Of(gl, picture));
        heightMaps = new(map => GpuTexture.Of(gl, map));
        meshes = new(mesh => new Geometry(gl, [3, 3, 4, 4], [4, 4, 4, 4, 4, 3], mesh.Indices).Fill<Vertex>(mesh.Vertices));
        emptyArray = gl.GenVertexArray();
    }

    public GL Gl { get; }
    public int DrawCalls { get; set; }

    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((shader, features), out var program))
        {
            program = programs[(shader, features)] = new ShaderProgram(Gl, shader, features);
        }

        Gl.UseProgram(program.Handle);
        return program;
    }

    public void Bind(Slot slot, Texture picture) => textures[picture].Bind(slot);

    public void Bind(Slot slot, HeightMap map) => heightMaps[map].Bind(slot);

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Blending takes what a pixel covers from the shader's second output.</summary>
    public void SetState(bool blends = false, bool testsDepth = true, bool writesDepth = true, bool culls = true)
    {
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, culls);
        Gl.DepthMask(writesDepth);
        Gl.BlendFunc(BlendingFactor.One, blends ? BlendingFactor.OneMinusSrc1Alpha : BlendingFactor.Zero);
    }

    public void Draw<T>(Mesh mesh, List<T> instances) where T : unmanaged
    {
        Draw(meshes[mesh], instances);
        waitingTriangles += mesh.TriangleCount * instances.Count;
        if (waitingTriangles > TrianglesPerSubmission)
        {
            Submit();
        }
    }

    public void Draw<T>(Geometry geometry, List<T> instances) where T : unmanaged
    {
        geometry.Draw<T>(CollectionsMarshal.AsSpan(instances));
        DrawCalls++;
    }

    public void Draw(Geometry geometry)
    {
        geometry.Draw();
        DrawCalls++;
    }

    /// <summary>One triangle over the whole target, whose corners the shader works out.</summary>
    public void DrawScreen()
    {
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>
    /// A software device shades vertices on this thread and pixels on others, but only once it is flushed.
    /// Handing work over early lets the two overlap.
    /// </summary>
    public void Submit()
    {
        waitingTriangles = 0;
        if (RenderSettings.IsSoftwareDevice)
        {
            Gl.Flush();
        }
    }

    /// <summary>Frees the meshes and textures that have not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        textures.Sweep();
        heightMaps.Sweep();
        meshes.Sweep();
    }
}
