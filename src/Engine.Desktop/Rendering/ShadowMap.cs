using System.Numerics;
using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The sun's view of the ground round a camera, as depth: what the sun sees first is lit, anything
/// deeper is in shadow. The square it covers follows the camera but moves in whole texels, so the
/// shadows' edges stay still while the camera moves instead of crawling.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    // How far above the covered square the sun's view starts, so tall buildings and trees still cast.
    private const float Height = 150f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    private readonly Shader depthOnly;
    private readonly int mvpAt;
    private readonly uint framebuffer;

    public ShadowMap(int size)
    {
        Size = size;
        depthOnly = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        mvpAt = Raylib.GetShaderLocation(depthOnly, "mvp");
        framebuffer = Rlgl.LoadFramebuffer();
        DepthTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsValid = Rlgl.FramebufferComplete(framebuffer) && Raylib.IsShaderValid(depthOnly);
    }

    public int Size { get; }
    public uint DepthTexture { get; }

    /// <summary>Whether this machine's GL made a depth texture it can draw into; without one, no shadows.</summary>
    public bool IsValid { get; }

    /// <summary>How wide one texel of the map is on the ground, for the last <see cref="Fit"/>.</summary>
    public float TexelMetres { get; private set; }

    /// <summary>From world to the sun's clip space, for the frame's last <see cref="Fit"/>.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Aims the sun's view at a square of <paramref name="reach"/> metres round <paramref name="centre"/>.</summary>
    public ViewFrustum Fit(Vector3 sunDirection, Vector3 centre, float reach)
    {
        var towardSun = -Vector3.Normalize(sunDirection);
        var side = Vector3.Cross(MathF.Abs(towardSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, towardSun);
        side = Vector3.Normalize(side);
        var up = Vector3.Cross(towardSun, side);
        // Whole texels across the sun's view: the same building falls on the same texels from frame to frame.
        float texel = TexelMetres = 2 * reach / Size;
        float x = MathF.Round(Vector3.Dot(centre, side) / texel) * texel;
        float y = MathF.Round(Vector3.Dot(centre, up) / texel) * texel;
        float depth = Vector3.Dot(centre, towardSun);
        // Rows are the engine's row-vector convention: view space x along side, y along up, looking down -towardSun.
        var view = new Matrix4x4(
            side.X, up.X, towardSun.X, 0,
            side.Y, up.Y, towardSun.Y, 0,
            side.Z, up.Z, towardSun.Z, 0,
            -x, -y, -(depth + Height), 1);
        float far = 2 * Height + reach;
        var projection = new Matrix4x4(
            1f / reach, 0, 0, 0,
            0, 1f / reach, 0, 0,
            0, 0, -2f / far, 0,
            0, 0, -1, 1);
        ViewProjection = view * projection;
        return new ViewFrustum(ViewProjection);
    }

    /// <summary>Starts drawing depth from the sun; <see cref="Cast"/> each caster, then <see cref="End"/>.</summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableShader(depthOnly.Id);
    }

    public unsafe void Cast(Raylib_cs.Mesh mesh, Matrix4x4 world)
    {
        Rlgl.SetUniformMatrix(mvpAt, Matrix4x4.Transpose(world * ViewProjection));
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
    }

    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(DepthTexture);
        Raylib.UnloadShader(depthOnly);
    }
}
