/*
 * Checks that view culling keeps what a camera can see and drops the rest, and that the mesh tiles
 * and moved bounds it can work with stay exact. The visibility tests build a ViewFrustum through
 * the Frustum helper, from a view and a projection matrix, and ask it about axis-aligned boxes.
 * The tiling test compares triangles as text before and after the cut. The tests only read the one
 * shared frustum, so their order does not matter.
 */
using System.Numerics;
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Tests.Desktop;

public class CullingTests
{
    // A camera at head height on the origin, looking down +z, 60° tall view, 16:9, 0.1–500 m.
    private static readonly ViewFrustum Ahead = Frustum(Projection.Perspective);

    /// <summary>
    /// At 20 m the view reaches about 20.5 m to each side (20 × tan 30° × 16/9), so a box spanning
    /// 39 to 41 m is well outside.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 20, true)]      // straight ahead
    [InlineData(0, 1.5f, -20, false)]    // behind
    [InlineData(40, 1.5f, 20, false)]    // far off to the right
    [InlineData(-40, 1.5f, 20, false)]   // far off to the left
    [InlineData(0, 60, 20, false)]       // high above
    [InlineData(0, 1.5f, 490, true)]     // just inside the far plane
    [InlineData(0, 1.5f, 520, false)]    // past it
    [InlineData(0, 1.5f, 0, true)]       // a box round the camera itself
    public void A_box_is_seen_only_where_the_camera_looks(float x, float y, float z, bool seen)
    {
        var box = new Bounds(new Vector3(x, y, z) - Vector3.One, new Vector3(x, y, z) + Vector3.One);

        Assert.Equal(seen, Ahead.Sees(box));
    }

    [Fact]
    public void A_long_wall_whose_corners_are_all_out_of_view_is_still_seen_where_it_crosses_the_view()
    {
        // At 30 m the view is only about 31 m wide to each side, so testing corners at ±300 m
        // alone would wrongly drop this wall.
        var wall = new Bounds(new Vector3(-300, 0, 30), new Vector3(300, 10, 31));

        Assert.True(Ahead.Sees(wall));
    }

    [Fact]
    public void The_map_camera_looking_straight_down_sees_only_its_square()
    {
        var map = Frustum(Projection.Orthographic, pitchDown: true, height: 200);

        Assert.True(map.Sees(Around(new Vector3(30, 0, 30))));
        Assert.False(map.Sees(Around(new Vector3(200, 0, 0))));
    }

    [Fact]
    public void Cutting_a_town_into_tiles_keeps_every_triangle_once_inside_its_tile()
    {
        var town = new MeshBuilder();
        for (int i = 0; i < 20; i++)
            for (int j = 0; j < 20; j++)
                town.Cylinder(Matrix4x4.CreateTranslation(i * 15f, 2, j * 15f), 3, 4, Colour.White, 8);
        var whole = town.BuildOne();

        var tiles = MeshTiles.Cut(whole);

        Assert.True(tiles.Count > 4);
        // Both lists are sorted because cutting may reorder triangles; a lost, doubled or altered
        // one still breaks the match.
        Assert.Equal(Triangles(whole).Order(), tiles.SelectMany(t => Triangles(t.Mesh)).Order());
        foreach (var (mesh, bounds) in tiles)
            Assert.All(mesh.Positions, p => Assert.True(Vector3.Clamp(p, bounds.Min, bounds.Max) == p));
    }

    [Fact]
    public void Bounds_follow_the_object_they_belong_to()
    {
        var box = new Bounds(new Vector3(-1, 0, -2), new Vector3(1, 1, 2));
        // Row-vector order: the turn comes first, then the move. The quarter turn sends z to x, so
        // −2 to 2 along z becomes 98 to 102 along x.
        var turnedAndMoved = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(100, 0, 0);

        var moved = box.Transformed(turnedAndMoved);

        Assert.Equal(new Vector3(98, 0, -1), Round(moved.Min));
        Assert.Equal(new Vector3(102, 1, 1), Round(moved.Max));
    }

    private static ViewFrustum Frustum(Projection kind, bool pitchDown = false, float height = 1.5f)
    {
        var camera = new ViewCamera { Projection = kind, FieldOfView = 60, Near = 0.1f, Far = 500, OrthographicSize = 50 };
        // A quarter turn about +x swings the +z view direction to −y, straight down.
        var rotation = pitchDown ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) : Quaternion.Identity;
        var view = CameraMatrices.View(new Vector3(0, height, 0), rotation);
        return new ViewFrustum(view * CameraMatrices.Projection(camera, 16f / 9f));
    }

    private static Bounds Around(Vector3 p) => new(p - Vector3.One, p + Vector3.One);

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    /// <summary>
    /// Keys each triangle by its corner positions, not its indices, since a tile may number its
    /// vertices differently.
    /// </summary>
    private static IEnumerable<string> Triangles(Mesh mesh)
    {
        for (int t = 0; t < mesh.Indices.Length; t += 3)
            yield return string.Join(";", Enumerable.Range(0, 3).Select(k => mesh.Positions[mesh.Indices[t + k]]));
    }
}
