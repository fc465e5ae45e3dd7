using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The edge-darkening effect: black creeping in from the edges of a view. At intensity 0 nothing is
/// drawn; as it rises the clear middle shrinks, and at 1 the whole view is black.
/// </summary>
internal sealed class Vignette : IDisposable
{
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform vec4 area;
        uniform float intensity;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = (gl_FragCoord.xy - area.xy) / area.zw;
            vec2 stretch = vec2(area.z / area.w, 1.0);
            float d = length((uv - 0.5) * 2.0 * stretch) / length(stretch);
            float inner = mix(1.0, -0.5, intensity);
            float dark = smoothstep(inner, inner + 0.5, d);
            finalColor = vec4(0.0, 0.0, 0.0, dark);
        }
        """;

    private readonly Shader shader;
    private readonly int areaAt, intensityAt;

    public Vignette()
    {
        shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        areaAt = Raylib.GetShaderLocation(shader, "area");
        intensityAt = Raylib.GetShaderLocation(shader, "intensity");
    }

    /// <summary>
    /// Darkens a view. <paramref name="view"/> is in the current 2D coordinates; <paramref name="glArea"/>
    /// is the same box in framebuffer pixels counted from the bottom left.
    /// </summary>
    public void Draw(RectF view, Vector4 glArea, float intensity)
    {
        if (intensity <= 0f) return;
        Raylib.SetShaderValue(shader, areaAt, glArea, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, intensityAt, Math.Min(intensity, 1f), ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(shader);
        Raylib.DrawRectangleRec(view.ToRaylib(), Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
