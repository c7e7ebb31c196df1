namespace TokenHall.Engine.Drawing;

public enum Shader
{
    Plain,

    /// <summary>Drains the colours of an image.</summary>
    Grey,

    /// <summary>Fills an image's rectangle but for a hole, placed by the material's properties.</summary>
    Hole,
}

/// <summary>A way to draw an image, with its named properties.</summary>
public sealed class Material(Shader shader)
{
    /// <summary>The centre of a hole, in the canvas's units.</summary>
    public const string HoleCenter = "_Center";
    public const string HoleHalfWidth = "_SliderX";
    public const string HoleHalfHeight = "_SliderY";

    private readonly Dictionary<string, Vector4> _properties = [];

    public Shader Shader => shader;

    public static string ShaderPath(string shaderName) => "Shaders/" + shaderName;

    /// <summary>A new material of the shader that the resources hold under a name.</summary>
    public static Material FromShader(string shaderName) => new(App.Resources.Require<Material>(ShaderPath(shaderName)).Shader);

    public Vector4 GetVector(string name) => _properties.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetVector(string name, Vector4 value) => _properties[name] = value;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));
}
