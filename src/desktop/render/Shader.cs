/*
 * Compiles and links a GLSL program from embedded resources and caches the locations of its
 * uniforms. The constructor puts the same header before each source and throws with the driver's
 * log if a stage or the link fails. Set writes to the program in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace SweetCounter.Desktop;

/// <summary>A program linked from embedded sources, with its uniforms by name.</summary>
sealed unsafe class Shader
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string header, params string[] files)
    {
        (this.gl, program) = (gl, gl.CreateProgram());
        foreach (string file in files)
        {
            // An extension other than .vert or .frag makes a compute stage.
            uint stage = gl.CreateShader(Path.GetExtension(file) switch { ".vert" => GLEnum.VertexShader, ".frag" => GLEnum.FragmentShader, _ => GLEnum.ComputeShader });
            gl.ShaderSource(stage, $"{header}\n{Read(file)}");
            gl.CompileShader(stage);
            if (gl.GetShader(stage, GLEnum.CompileStatus) == 0) throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(stage)}");
            gl.AttachShader(program, stage);
            // Only marks the stage for deletion, as it lives on while attached to the program.
            gl.DeleteShader(stage);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0) throw new InvalidOperationException($"{files[0]}: {gl.GetProgramInfoLog(program)}");
    }

    public static string Read(string file)
    {
        // The name must match the resource exactly, since an unknown one yields a null stream and
        // the reader throws.
        using var source = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return source.ReadToEnd();
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    /// <summary>
    /// Sent untransposed: the rows of Matrix4x4 become GLSL's columns, so the shader multiplies
    /// matrix by vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void BindBlock(string name, uint slot) =>
        gl.ShaderStorageBlockBinding(program, gl.GetProgramResourceIndex(program, GLEnum.ShaderStorageBlock, name), slot);

    /// <summary>
    /// A name the linked program doesn't use is cached as -1, which OpenGL silently ignores when
    /// set.
    /// </summary>
    int Find(string name) => locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(program, name);
}
