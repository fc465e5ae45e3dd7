using System.Numerics;
using TaxiShift.Engine.Rendering;
using ProjectionKind = TaxiShift.Engine.Rendering.Projection;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// View and projection matrices of a camera, in the engine's row-vector convention
/// (clip = point × View × Projection). The world has +x right, +y up and +z forward; the view keeps
/// +x on the right of the screen and puts what lies ahead at negative view depth, as GL expects.
/// </summary>
public static class CameraMatrices
{
    public static Matrix4x4 View(Vector3 eye, Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return new Matrix4x4(
            right.X, up.X, -forward.X, 0,
            right.Y, up.Y, -forward.Y, 0,
            right.Z, up.Z, -forward.Z, 0,
            -Vector3.Dot(right, eye), -Vector3.Dot(up, eye), Vector3.Dot(forward, eye), 1);
    }

    public static Matrix4x4 Projection(ViewCamera camera, float aspect)
    {
        float near = camera.Near, far = camera.Far;
        float depth = (far + near) / (near - far), offset = 2 * far * near / (near - far);
        if (camera.Projection == ProjectionKind.Perspective)
        {
            float f = 1f / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
            return new Matrix4x4(
                f / aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, depth, -1,
                0, 0, offset, 0);
        }
        // A negative size shows the same extent turned half round (both axes mirrored), as the maps expect.
        float size = camera.OrthographicSize;
        float halfHeight = MathF.Abs(size) < 1e-3f ? 1e-3f : size;
        return new Matrix4x4(
            1f / (halfHeight * aspect), 0, 0, 0,
            0, 1f / halfHeight, 0, 0,
            0, 0, -2f / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
    }
}
