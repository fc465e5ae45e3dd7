using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The one material of the world: vertex colours times a tint, lit by the scene's sun (diffuse) plus a
/// tinted ambient share so shaded sides are never black, faded into the fog with distance. Things that
/// glow (lamps at night) skip the light. The shadowed variant darkens the sun's share wherever the
/// shadow map sees something between the pixel and the sun; the soft one averages four looks.
/// </summary>
internal sealed class LitMaterial : IDisposable
{
    // Lit per corner: the town's faces are flat, so this matches lighting every pixel and leaves the
    // pixel stage a plain colour (and one shadow look), which software GL fills far faster.
    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform mat4 lightMvp;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColour;
        uniform vec3 ambientColour;
        uniform float ambient;
        uniform float glow;
        uniform float wetness;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        uniform float shadowNudge;
        out vec3 sunShare;
        out vec3 restShare;
        out float alpha;
        out float fog;
        out vec3 shadowAt;
        void main()
        {
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float diffuse = max(dot(n, -lightDirection), 0.0);
            vec4 base = vertexColor * colDiffuse;
            // A wet road is darker and takes on a little of the sky.
            float wet = wetness * step(0.9, n.y) * (1.0 - glow);
            vec3 surface = mix(base.rgb, base.rgb * 0.55 + fogColour * 0.18, wet);
            sunShare = surface * (1.0 - ambient) * diffuse * lightColour * (1.0 - glow);
            restShare = surface * mix(ambient * ambientColour, vec3(1.0), glow);
            alpha = base.a;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            fog = clamp((gl_Position.w - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            // Nudged along the normal so a face never shadows itself.
            vec4 s = lightMvp * vec4(vertexPosition + vertexNormal * shadowNudge * (2.0 - diffuse), 1.0);
            shadowAt = s.xyz * 0.5 + 0.5;
        }
        """;

    private const string FragmentSource = """
        in vec3 sunShare;
        in vec3 restShare;
        in float alpha;
        in float fog;
        in vec3 shadowAt;
        uniform vec3 fogColour;
        uniform sampler2D shadowMap;
        uniform float texel;
        out vec4 finalColor;
        float Lit(vec2 at)
        {
            return shadowAt.z - 0.0015 > texture(shadowMap, at).r ? 0.0 : 1.0;
        }
        void main()
        {
            float lit = 1.0;
        #ifdef SHADOWS
            if (shadowAt.x > 0.0 && shadowAt.x < 1.0 && shadowAt.y > 0.0 && shadowAt.y < 1.0 && shadowAt.z < 1.0)
            {
        #ifdef SOFT
                lit = 0.25 * (Lit(shadowAt.xy + vec2(-texel, -texel)) + Lit(shadowAt.xy + vec2(texel, -texel))
                    + Lit(shadowAt.xy + vec2(-texel, texel)) + Lit(shadowAt.xy + vec2(texel, texel)));
        #else
                lit = Lit(shadowAt.xy);
        #endif
            }
        #endif
            finalColor = vec4(mix(restShare + sunShare * lit, fogColour, fog), alpha);
        }
        """;

    private readonly Shader shader;
    private readonly int directionAt, colourAt, ambientAt, ambientColourAt, mvpAt, normalAt, tintAt, lightMvpAt, glowAt,
        wetAt, fogColourAt, fogRangeAt, shadowMapAt, texelAt, nudgeAt;
    private Matrix4x4 viewProjection, lightViewProjection, lastWorld;
    private Colour? lastTint;
    private float lastGlow = -1;

    /// <param name="shadows">Reads a shadow map (bound to texture slot 1).</param>
    /// <param name="soft">Averages four shadow looks for a softer edge.</param>
    public LitMaterial(bool shadows = false, bool soft = false)
    {
        var header = "#version 330\n" + (shadows ? "#define SHADOWS\n" : "") + (soft ? "#define SOFT\n" : "");
        shader = Raylib.LoadShaderFromMemory(header + VertexSource, header + FragmentSource);
        directionAt = Raylib.GetShaderLocation(shader, "lightDirection");
        colourAt = Raylib.GetShaderLocation(shader, "lightColour");
        ambientAt = Raylib.GetShaderLocation(shader, "ambient");
        ambientColourAt = Raylib.GetShaderLocation(shader, "ambientColour");
        mvpAt = Raylib.GetShaderLocation(shader, "mvp");
        normalAt = Raylib.GetShaderLocation(shader, "matNormal");
        tintAt = Raylib.GetShaderLocation(shader, "colDiffuse");
        lightMvpAt = Raylib.GetShaderLocation(shader, "lightMvp");
        glowAt = Raylib.GetShaderLocation(shader, "glow");
        wetAt = Raylib.GetShaderLocation(shader, "wetness");
        fogColourAt = Raylib.GetShaderLocation(shader, "fogColour");
        fogRangeAt = Raylib.GetShaderLocation(shader, "fogRange");
        shadowMapAt = Raylib.GetShaderLocation(shader, "shadowMap");
        texelAt = Raylib.GetShaderLocation(shader, "texel");
        nudgeAt = Raylib.GetShaderLocation(shader, "shadowNudge");
    }

    public bool IsValid => Raylib.IsShaderValid(shader);

    /// <summary>Sets the sun for the next draws; without a light the world is evenly lit from above.</summary>
    public void SetLight(DirectionalLight? light)
    {
        var direction = light != null && light.Direction.LengthSquared() > 0 ? Vector3.Normalize(light.Direction) : -Vector3.UnitY;
        float ambient = light?.Ambient ?? 0.6f;
        Raylib.SetShaderValue(shader, directionAt, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, colourAt, Rgb(light?.Colour ?? Colour.White), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambientAt, ambient, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, ambientColourAt, Rgb(light?.AmbientColour ?? Colour.White), ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets the air for the next draws: fog (none when <paramref name="fogged"/> is false) and wet roads.</summary>
    public void SetAir(Atmosphere? air, bool fogged)
    {
        var range = air != null && fogged ? new Vector2(air.FogStart, air.FogEnd) : new Vector2(1e6f, 2e6f);
        Raylib.SetShaderValue(shader, fogColourAt, Rgb(air?.Horizon ?? Colour.White), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogRangeAt, range, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, wetAt, air?.Wetness ?? 0f, ShaderUniformDataType.Float);
    }

    /// <summary>Starts a camera's draws: the shader stays bound until <see cref="End"/>.</summary>
    public void Begin(Matrix4x4 viewProjection, ShadowMap? shadows = null)
    {
        this.viewProjection = viewProjection;
        lightViewProjection = shadows?.ViewProjection ?? Matrix4x4.Identity;
        lastWorld = default;
        lastTint = null;
        lastGlow = -1;
        Rlgl.EnableShader(shader.Id);
        if (shadows == null) return;
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(shadows.DepthTexture);
        Rlgl.SetUniformSampler(shadowMapAt, 1);
        Raylib.SetShaderValue(shader, texelAt, 0.75f / shadows.Size, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, nudgeAt, shadows.TexelMetres, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// Draws a mesh at a world matrix (engine convention) with a tint. Only what changed from the last
    /// draw is sent: most of a frame's draws are town tiles sharing one matrix and one tint.
    /// </summary>
    public unsafe void Draw(Raylib_cs.Mesh mesh, Matrix4x4 world, Colour tint, bool glows)
    {
        // GL takes column vectors, the engine row vectors: each matrix goes over transposed.
        Rlgl.SetUniformMatrix(mvpAt, Matrix4x4.Transpose(world * viewProjection));
        if (world != lastWorld)
        {
            // The normals' matrix is the inverse transpose of the model's, which transposed back is the inverse.
            Matrix4x4.Invert(world, out var inverse);
            Rlgl.SetUniformMatrix(normalAt, inverse);
            if (lightMvpAt >= 0) Rlgl.SetUniformMatrix(lightMvpAt, Matrix4x4.Transpose(world * lightViewProjection));
            lastWorld = world;
        }
        if (tint != lastTint)
        {
            var t = new Vector4(tint.R, tint.G, tint.B, tint.A) / 255f;
            Rlgl.SetUniform(tintAt, &t, (int)ShaderUniformDataType.Vec4, 1);
            lastTint = tint;
        }
        float glow = glows ? 1f : 0f;
        if (glow != lastGlow)
        {
            Rlgl.SetUniform(glowAt, &glow, (int)ShaderUniformDataType.Float, 1);
            lastGlow = glow;
        }
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
    }

    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableShader();
    }

    private static Vector3 Rgb(Colour c) => new Vector3(c.R, c.G, c.B) / 255f;

    public void Dispose() => Raylib.UnloadShader(shader);
}
