/*
 * Decides overlap by the kinds of the two shapes: circles compare centre distance, a circle and a
 * polygon are checked edge by edge, and two polygons look for a separating edge on either one.
 * Test moves centres and corners into world space with each body's position and rotation, then
 * hands them to the matching check. The corner buffers live on Test's own stack, so the spans over
 * them must not outlive that call.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// Whether two of the world's shapes (boxes and circles, each with the library's thin skin) overlap where
/// their bodies stand now. The trigger pass asks this for every candidate pair on every step, so it works on
/// the stack: the library's own test makes garbage on each call.
/// </summary>
internal static class ShapeOverlap
{
    private const int MaxCorners = 8;

    public static bool Test(Shape a, Body bodyA, Shape b, Body bodyB)
    {
        // Both radii are summed, so a polygon's skin counts as well as a circle's radius.
        float reach = a.Radius + b.Radius;
        if (a is CircleShape ca && b is CircleShape cb)
            return (ToWorld(ca.Position, bodyA) - ToWorld(cb.Position, bodyB)).LengthSquared() < reach * reach;
        if (a is CircleShape circle && b is PolygonShape polygon) return CircleMeetsPolygon(ToWorld(circle.Position, bodyA), reach, Corners(polygon, bodyB, stackalloc PlaneVector[MaxCorners]));
        if (a is PolygonShape polygon2 && b is CircleShape circle2) return CircleMeetsPolygon(ToWorld(circle2.Position, bodyB), reach, Corners(polygon2, bodyA, stackalloc PlaneVector[MaxCorners]));
        if (a is PolygonShape pa && b is PolygonShape pb)
        {
            var first = Corners(pa, bodyA, stackalloc PlaneVector[MaxCorners]);
            var second = Corners(pb, bodyB, stackalloc PlaneVector[MaxCorners]);
            // Both orders are needed, because the separating edge may belong to either polygon.
            return !Separates(first, second, reach) && !Separates(second, first, reach);
        }
        return false;
    }

    private static PlaneVector ToWorld(PlaneVector local, Body body)
    {
        float cos = MathF.Cos(body.Rotation), sin = MathF.Sin(body.Rotation);
        return body.Position + new PlaneVector(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
    }

    private static Span<PlaneVector> Corners(PolygonShape polygon, Body body, Span<PlaneVector> into)
    {
        var vertices = polygon.Vertices;
        int n = Math.Min(vertices.Count, into.Length);
        float cos = MathF.Cos(body.Rotation), sin = MathF.Sin(body.Rotation);
        var at = body.Position;
        for (int i = 0; i < n; i++)
        {
            var v = vertices[i];
            into[i] = at + new PlaneVector(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        }
        return into[..n];
    }

    // An edge of the first (corners anticlockwise) with every corner of the second further out than the skins.
    private static bool Separates(ReadOnlySpan<PlaneVector> first, ReadOnlySpan<PlaneVector> second, float reach)
    {
        for (int i = 0; i < first.Length; i++)
        {
            var from = first[i];
            var normal = OutwardNormal(from, first[(i + 1) % first.Length]);
            float nearest = float.MaxValue;
            // The normal has unit length, so each dot product is a distance out from this edge;
            // with reach 0.02, a nearest corner at 0.5 separates the shapes.
            for (int j = 0; j < second.Length; j++) nearest = MathF.Min(nearest, Dot(normal, second[j] - from));
            if (nearest > reach) return true;
        }
        return false;
    }

    private static bool CircleMeetsPolygon(PlaneVector centre, float reach, ReadOnlySpan<PlaneVector> corners)
    {
        // Holds only while the centre is on the inner side of each edge, which catches a small
        // circle deep within a large polygon, too far from the edges to touch one.
        bool inside = true;
        for (int i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Length];
            if (Dot(OutwardNormal(from, to), centre - from) > 0) inside = false;
            if (DistanceSquaredToEdge(centre, from, to) < reach * reach) return true;
        }
        return inside;
    }

    private static float Dot(PlaneVector a, PlaneVector b) => a.X * b.X + a.Y * b.Y;

    private static PlaneVector OutwardNormal(PlaneVector from, PlaneVector to)
    {
        var edge = to - from;
        // A quarter turn clockwise: edge (1, 0) gives (0, -1), which points out of an
        // anticlockwise polygon.
        var normal = new PlaneVector(edge.Y, -edge.X);
        float length = normal.Length();
        // A zero-length edge yields the zero vector instead of dividing by zero.
        return length > 0 ? normal / length : normal;
    }

    private static float DistanceSquaredToEdge(PlaneVector p, PlaneVector from, PlaneVector to)
    {
        var edge = to - from;
        float lengthSquared = edge.LengthSquared();
        // Clamping keeps the nearest point on the edge: for p (3, 1) and an edge from (0, 0) to
        // (2, 0), t is 1.5, becomes 1, and the squared distance is 2.
        float t = lengthSquared > 0 ? Math.Clamp(Dot(p - from, edge) / lengthSquared, 0, 1) : 0;
        return (from + edge * t - p).LengthSquared();
    }
}
