/*
 * Compiles and links one variant of a shader pair and sets its uniforms by name. The constructor
 * puts a header of defines before each embedded source, and a failure to compile or link ends in a
 * StartException with the driver's log. The Set overloads find their uniform through Locate, which
 * asks the driver once for each name and keeps the answer. They write to whichever program OpenGL
 * has in use, so this one must be current when they are called.
 */
using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>The switches that a shader is compiled with; each is a preprocessor name in capitals.</summary>
[Flags]
internal enum ShaderFeatures { None = 0, Textured = 1, Skinned = 2, Cutout = 4, Polished = 8, Outline = 16 }

/// <summary>One compiled variant of an embedded pair of shaders, for a number of lamps that each pixel adds up.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    /// <summary>
    /// Compares names by reference, which spares hashing their text. Literals are shared, so they
    /// hit; a name built at run time would add a new entry on each call.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(GL gl, string name, ShaderFeatures features, int lamps)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", features, lamps);
        Attach(ShaderType.FragmentShader, $"{name}.frag", features, lamps);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartException($"The graphics driver rejected the {name} shader: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>The pass whose camera and light it was last given.</summary>
    public long Pass { get; set; } = -1;

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);
    /// <summary>
    /// Numerics stores rows and OpenGL reads columns, so passing the floats unchanged transposes
    /// the matrix, as a shader that multiplies column vectors needs.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values) gl.Uniform3(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    /// <summary>Sets an array of affine matrices, without their constant last column.</summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // Takes 48 bytes of stack for each matrix, so the span has to stay short.
        var columns = stackalloc Vector4[values.Length * 3];
        for (var i = 0; i < values.Length; i++)
        {
            // Transposing brings the constant column into the last row, W, which is dropped. A
            // translation of (5, 6, 7) ends up in the fourth components of the three vectors kept.
            var m = Matrix4x4.Transpose(values[i]);
            (columns[3 * i], columns[3 * i + 1], columns[3 * i + 2]) = (m.X, m.Y, m.Z);
        }

        gl.UniformMatrix3x4(Locate(name), (uint)values.Length, false, (float*)columns);
    }

    /// <summary>
    /// A uniform that the variant lacks gives -1, which is kept as well. OpenGL ignores writes to
    /// -1, so callers may set a value that only some variants use.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType type, string file, ShaderFeatures features, int lamps)
    {
        // Textured | Skinned prints as "Textured, Skinned" and becomes two defines; no features at
        // all gives a harmless NONE.
        var switches = features.ToString().ToUpperInvariant().Split(", ").Select(feature => $"#define {feature}");
        // The version has to be the first line of the source. LAMPS stays undefined when there are
        // none.
        string[] header = ["#version 330 core", $"#define MAX_BONES {Skeleton.MaxBones}", .. lamps > 0 ? [$"#define LAMPS {lamps}"] : Array.Empty<string>()];

        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, string.Join('\n', [.. header, .. switches, EmbeddedText.Read(file)]));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartException($"The graphics driver rejected {file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion, since the program it is attached to still holds it.
        gl.DeleteShader(shader);
    }
}
