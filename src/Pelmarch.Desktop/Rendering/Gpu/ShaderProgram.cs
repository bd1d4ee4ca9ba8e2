/*
 * Compiles one embedded file twice, as vertex and as fragment shader, with a define for each
 * feature and the Common file in front, then links the two and points the samplers at their
 * texture units. The new program is left in use. Set remembers the last value of each uniform and
 * skips calls that would change nothing. A failed compile or link throws with the driver's log.
 */
using System.Numerics;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>One of the embedded shader files, compiled with a set of features.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, (int Location, Vector4 Value)> uniforms = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        // None is zero and drops out of the test. Shadows | Lit gives "#define SHADOWS" and then
        // "#define LIT", in order of value.
        var defines = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // Restarting the count makes line numbers in the driver's log match the named file. Common
        // has to end in a line break, since #line needs a line to itself.
        var source = $"{string.Concat(defines)}{Read("Common")}#line 1\n{Read(name)}";
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{source}", name);
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n{source}", name);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");
        }

        // Uniform calls act on the program in use. Slot.ShadowMap, for one, sets the sampler
        // shadowMap to unit 2; a sampler that this variant lacks has location -1, which GL
        // ignores.
        gl.UseProgram(Handle);
        foreach (var slot in Enum.GetValues<Slot>())
        {
            gl.Uniform1(gl.GetUniformLocation(Handle, JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        }
    }

    public uint Handle { get; }

    /// <summary>Sets a uniform of this program, which must be the one in use.</summary>
    public void Set(string name, Vector4 value)
    {
        var isKnown = uniforms.TryGetValue(name, out var uniform);
        if (!isKnown || uniform.Value != value)
        {
            var location = isKnown ? uniform.Location : gl.GetUniformLocation(Handle, name);
            gl.Uniform4(location, value);
            // The location is kept even when it is -1, so a uniform missing from this variant is
            // looked up only once.
            uniforms[name] = (location, value);
        }
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(Handle, shader);
        // GL keeps an attached shader alive until its program lets go of it, so only the name is
        // given up here.
        gl.DeleteShader(shader);
    }
}
