using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The one material of the world: vertex colours times a tint, lit by the scene's sun (diffuse) plus
/// an ambient share so shaded sides are never black.
/// </summary>
internal sealed class LitMaterial : IDisposable
{
    // Lit per corner: the town's faces are flat, so this matches lighting every pixel and leaves the
    // pixel stage a plain colour, which software GL fills far faster.
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColour;
        uniform float ambient;
        out vec4 fragColour;
        void main()
        {
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float diffuse = max(dot(n, -lightDirection), 0.0);
            vec3 light = vec3(ambient) + (1.0 - ambient) * diffuse * lightColour;
            vec4 base = vertexColor * colDiffuse;
            fragColour = vec4(base.rgb * light, base.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec4 fragColour;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColour;
        }
        """;

    private readonly Shader shader;
    private readonly int directionAt, colourAt, ambientAt;
    private Material material;

    public LitMaterial()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        directionAt = Raylib.GetShaderLocation(shader, "lightDirection");
        colourAt = Raylib.GetShaderLocation(shader, "lightColour");
        ambientAt = Raylib.GetShaderLocation(shader, "ambient");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    public bool IsValid => Raylib.IsShaderValid(shader);

    /// <summary>Sets the sun for the next draws; without a light the world is evenly lit from above.</summary>
    public void SetLight(DirectionalLight? light)
    {
        var direction = light != null && light.Direction.LengthSquared() > 0 ? Vector3.Normalize(light.Direction) : -Vector3.UnitY;
        var c = light?.Colour ?? Colour.White;
        var colour = new Vector3(c.R, c.G, c.B) / 255f;
        float ambient = light?.Ambient ?? 0.6f;
        Raylib.SetShaderValue(shader, directionAt, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, colourAt, colour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambientAt, ambient, ShaderUniformDataType.Float);
    }

    /// <summary>Draws a mesh at a world matrix (engine convention) with a tint.</summary>
    public unsafe void Draw(Raylib_cs.Mesh mesh, Matrix4x4 world, Colour tint)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = tint.ToRaylib();
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(world));
    }

    public unsafe void Dispose()
    {
        // The default material's texture is raylib's own; only our shader is ours to free.
        Raylib.UnloadShader(shader);
        Raylib.MemFree(material.Maps);
    }
}
