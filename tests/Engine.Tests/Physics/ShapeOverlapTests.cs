using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using TaxiShift.Engine.Physics;
using Xunit;
using LibraryTests = nkast.Aether.Physics2D.Collision.Collision;

namespace TaxiShift.Engine.Tests.Physics;

public class ShapeOverlapTests
{
    // Boxes and circles as the world makes them (off-centre, turned), at many poses: the trigger pass must
    // agree with the library's own overlap test wherever the two are not within a hair of touching.
    [Theory]
    [InlineData("box", "box")]
    [InlineData("box", "circle")]
    [InlineData("circle", "box")]
    [InlineData("circle", "circle")]
    public void Agrees_with_the_physics_library_on_boxes_and_circles(string first, string second)
    {
        var random = new Random(7);
        var world = new World(Vector2.Zero);
        int disagreements = 0, overlaps = 0;
        for (int i = 0; i < 2000; i++)
        {
            var a = Place(world, first, random);
            var b = Place(world, second, random);
            a.Body.GetTransform(out Transform ta);
            b.Body.GetTransform(out Transform tb);
            bool library = LibraryTests.TestOverlap(a.Shape, 0, b.Shape, 0, ref ta, ref tb);
            if (library) overlaps++;
            if (ShapeOverlap.Test(a.Shape, a.Body, b.Shape, b.Body) != library) disagreements++;
            world.Remove(a.Body);
            world.Remove(b.Body);
        }
        Assert.InRange(overlaps, 200, 1800);
        // Only a box's skinned corner (0.01 m) can tell the two apart.
        Assert.InRange(disagreements, 0, 4);
    }

    private static Fixture Place(World world, string kind, Random random)
    {
        var body = world.CreateBody(new Vector2(Next(random, 4), Next(random, 4)), Next(random, MathF.PI), BodyType.Static);
        var offset = new Vector2(Next(random, 1), Next(random, 1));
        Shape shape = kind == "box"
            ? new PolygonShape(PolygonTools.CreateRectangle(0.2f + Next(random, 1.5f) + 1.5f, 0.2f + Next(random, 1f) + 1f, offset, Next(random, 1)), 1)
            : new CircleShape(0.3f + Next(random, 0.5f) + 0.5f, 1) { Position = offset };
        return body.CreateFixture(shape);
    }

    private static float Next(Random random, float half) => (float)(random.NextDouble() * 2 - 1) * half;
}
