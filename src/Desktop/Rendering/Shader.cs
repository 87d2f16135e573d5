/*
 * Compiles a vertex and a fragment stage into one OpenGL program and remembers the value last
 * given to each uniform, so that repeating a value costs a lookup and no driver call. Load reads
 * the sources and hands them to the constructor; after that, callers chain Use and the setters.
 * The setters write to whichever program OpenGL has current, so Use has to come first: otherwise
 * the value lands in another program while this one remembers it as sent.
 */
using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>A linked program. Values are set on the one in use, and only when they change, since each change is dear without a GPU.</summary>
public sealed unsafe class Shader : IDisposable
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, Uniform> uniforms = [];

    /// <param name="symbols">Defined ahead of both stages.</param>
    public Shader(GL gl, string vertex, string fragment, params IEnumerable<string> symbols)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // GLSL wants #version ahead of everything else, so the symbols follow it. Both stages get
        // the same symbols, one #define line for each.
        string header = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, header + vertex);
        Attach(ShaderType.FragmentShader, header + fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(program));
    }

    /// <summary>From the files of the Shaders folder.</summary>
    public static Shader Load(GL gl, string vertex, string fragment, params IEnumerable<string> symbols) =>
        new(gl, Read(vertex + ".vert"), Read(fragment + ".frag"), symbols);

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    /// <summary>Tells a sampler which texture unit to read.</summary>
    public Shader SetUnit(string name, int unit)
    {
        if (Changes(name, new(unit), out int location)) gl.Uniform1(location, unit);
        return this;
    }

    public Shader Set(string name, float value)
    {
        if (Changes(name, new(value), out int location)) gl.Uniform1(location, value);
        return this;
    }

    public Shader Set(string name, Vector2 value)
    {
        if (Changes(name, value.AsVector4(), out int location)) gl.Uniform2(location, value);
        return this;
    }

    public Shader Set(string name, Vector3 value)
    {
        if (Changes(name, value.AsVector4(), out int location)) gl.Uniform3(location, value);
        return this;
    }

    public Shader Set(string name, Vector4 value)
    {
        if (Changes(name, value, out int location)) gl.Uniform4(location, value);
        return this;
    }

    public Shader Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public Shader Set(string name, Matrix4x4 value)
    {
        var uniform = Find(name);
        // The numbers go up untransposed: rows laid out for row vectors are read by OpenGL as
        // columns, which suits a shader that multiplies the matrix by a column vector.
        if (uniform.Location >= 0 && uniform.Matrix != value) gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
        uniform.Matrix = value;
        return this;
    }

    public void Dispose() => gl.DeleteProgram(program);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Remembers the new value and tells whether it has to be sent. A float fills all four
    /// components and shorter vectors are padded with zeros, so one comparison serves them all.
    /// Setting 0.5 twice sends it once, and a first 0 is not sent at all.
    /// </summary>
    bool Changes(string name, Vector4 value, out int location)
    {
        var uniform = Find(name);
        bool changes = uniform.Location >= 0 && uniform.Vector != value;
        (location, uniform.Vector) = (uniform.Location, value);
        return changes;
    }

    /// <summary>
    /// Asks the driver once per name. The -1 for a name the linked program does not use is kept
    /// too, and the setters then send nothing.
    /// </summary>
    Uniform Find(string name) => uniforms.TryGetValue(name, out var known) ? known : uniforms[name] = new(gl.GetUniformLocation(program, name));

    void Attach(ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(stage));
        gl.AttachShader(program, stage);
        // This only marks the stage for deletion; OpenGL keeps it for as long as it is attached to
        // the program.
        gl.DeleteShader(stage);
    }

    /// <summary>Starts at zero, as OpenGL's own do.</summary>
    sealed class Uniform(int location)
    {
        public readonly int Location = location;
        public Vector4 Vector;
        public Matrix4x4 Matrix;
    }
}
