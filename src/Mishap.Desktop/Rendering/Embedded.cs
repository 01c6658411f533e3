namespace Mishap.Desktop.Rendering;

/// <summary>The shaders and the font, which are built into this assembly under their file names.</summary>
static class Embedded
{
    const string VersionLine = "#version 330\n";

    public static Stream Open(string name) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"Nothing is embedded as '{name}'.");

    /// <summary>Builds NAME.vert and NAME.frag, with the definitions put in after the version line of each.</summary>
    public static Shader LoadShader(string name, string definitions = "")
    {
        var shader = Raylib.LoadShaderFromMemory(Source($"{name}.vert", definitions), Source($"{name}.frag", definitions));

        // A shader that fails to build is replaced by the default one without a word to the caller.
        bool built = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        return built ? shader : throw new InvalidOperationException($"Shader '{name}' did not build.");
    }

    static string Source(string file, string definitions)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd().ReplaceLineEndings("\n").Replace(VersionLine, $"{VersionLine}{definitions}\n");
    }
}
