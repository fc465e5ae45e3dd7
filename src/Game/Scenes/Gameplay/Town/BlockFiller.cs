/*
 * Turns one city block into ground, buildings, trees and props, all added to the shared
 * TownPieces. Fill picks a method by the block's kind; towers, offices and houses are first split
 * into equal lots by Grid, while the other kinds lay out the whole area themselves. One Random
 * seeded from the block is handed down through the calls, so the result depends on the order and
 * number of draws. Flat surfaces are laid at slightly different heights so that they do not
 * flicker against each other.
 */
using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Town;
using static TaxiShift.Game.Scenes.Gameplay.Town.TownPalette;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>
/// Fills a town block by its kind: glass towers, offices, a row of shops, houses with gardens, a park,
/// a plaza with a fountain, a building site or a depot. The block's seed makes it look the same every run.
/// </summary>
public static class BlockFiller
{
    /// <summary>
    /// Taken off each side of a grid lot, so neighbouring lots stay 3 apart.
    /// </summary>
    private const float Margin = 1.5f;

    /// <summary>
    /// An extra random draw anywhere changes whatever is drawn after it in the same block, though
    /// not other blocks, since each has its own generator. A kind without a case leaves the block
    /// empty.
    /// </summary>
    public static void Fill(CityBlock block, TownPieces t)
    {
        var random = new Random(block.Seed);
        var area = block.Area;
        switch (block.Kind)
        {
            case BlockKind.Towers: Grid(area, 2, 2, (r, i) => Tower(r, t, random)); break;
            case BlockKind.Offices: Grid(area, 2, 2, (r, i) => Office(r, t, random)); break;
            case BlockKind.Shops: Shops(area, t, random); break;
            case BlockKind.Houses: Grid(area, 3, 3, (r, i) => House(r, t, random)); break;
            case BlockKind.Park: Park(area, t, random); break;
            case BlockKind.Plaza: Plaza(area, t, random); break;
            case BlockKind.Construction: Site(area, t, random); break;
            case BlockKind.Depot: Depot(area, t, random); break;
        }
    }

    /// <summary>
    /// Cuts the area into equal cells and passes each one on, already inset. With 2 columns, an
    /// area 40 wide gives cells of 20 and lots of 17. Cells go column by column, and that order
    /// decides which lot gets which random numbers.
    /// </summary>
    private static void Grid(GroundRect area, int columns, int rows, Action<GroundRect, int> each)
    {
        float w = area.Width / columns, d = area.Depth / rows;
        for (int c = 0; c < columns; c++)
            for (int r = 0; r < rows; r++)
                each(new GroundRect(area.MinX + c * w, area.MinZ + r * d, area.MinX + (c + 1) * w, area.MinZ + (r + 1) * d).Inset(Margin), c * rows + r);
    }

    private static Vector3 Ground(GroundRect r) => new(r.Centre.X, 0, r.Centre.Z);

    private static void Tower(GroundRect r, TownPieces t, Random random)
    {
        // About one lot in five becomes a lawn, which breaks up the skyline.
        if (random.NextDouble() < 0.2) { Lawn(r, t, random); return; }
        float h = 28 + (float)random.NextDouble() * 42;
        var size = new Vector3(r.Width * 0.85f, h, r.Depth * 0.85f);
        var glass = Pick(Glass, random);
        t.Solid(Ground(r), size, glass);
        // A lighter band at every 4 of height, stopping short of the roof: a tower 28 high gets
        // six, at 4 to 24. Each stands out 0.1 beyond the glass on all sides, so the surfaces do
        // not coincide.
        for (float y = 4; y < h - 2; y += 4)
            t.Buildings.Box(Ground(r) + new Vector3(0, y, 0), new Vector3(size.X + 0.2f, 0.5f, size.Z + 0.2f), glass.Scaled(1.35f));
        t.Buildings.Box(Ground(r) + new Vector3(0, h + 1, 0), new Vector3(size.X * 0.5f, 2, size.Z * 0.5f), new Colour(200, 204, 210));
    }

    /// <summary>
    /// Heights run from 12 to just under 28. The strips of window stop below the roof: at a height
    /// of 12 they sit at 3, 6.2 and 9.4.
    /// </summary>
    private static void Office(GroundRect r, TownPieces t, Random random)
    {
        float h = 12 + (float)random.NextDouble() * 16;
        var size = new Vector3(r.Width * 0.9f, h, r.Depth * 0.9f);
        var wall = Pick(Walls, random);
        t.Solid(Ground(r), size, wall);
        for (float y = 3; y < h - 1; y += 3.2f)
        {
            t.Buildings.Box(Ground(r) + new Vector3(0, y, 0), new Vector3(size.X + 0.15f, 1.1f, size.Z + 0.15f), Window);
            // At night some floors are still at work (picked apart from the town's own dice, which lay out the blocks).
            int lit = (((int)r.MinX * 73856093) ^ ((int)r.MinZ * 19349663) ^ ((int)(y * 10) * 83492791)) & 0xff;
            // The value is 0 to 255, taken from the lot's corner and the floor's height, so about
            // 55% of floors (140 of 256) are lit, at a brightness from 0.75 to nearly 1. The
            // products may overflow and wrap, which does not matter as only the low eight bits are
            // kept. The lit box is lower than the window strip but sticks out slightly further, so
            // it shows in front.
            if (lit < 140)
                t.NightLights.Box(Ground(r) + new Vector3(0, y, 0), new Vector3(size.X + 0.2f, 0.9f, size.Z + 0.2f), LitWindow.Scaled(0.75f + lit / 560f));
        }
        t.Buildings.Box(Ground(r) + new Vector3(0, h + 0.3f, 0), new Vector3(size.X + 0.4f, 0.6f, size.Z + 0.4f), wall.Scaled(0.8f));
    }

    // Shops line the block's south and north edges with awnings toward the street; a yard behind them.
    private static void Shops(GroundRect area, TownPieces t, Random random)
    {
        // The palette's name is written out because plain Plaza means the method in this class.
        t.Ground.Plane(Matrix4x4.CreateTranslation(area.Centre.X, 0.005f, area.Centre.Z), new Vector2(area.Width, area.Depth), TownPalette.Plaza);
        const float depth = 12;
        foreach (bool south in new[] { true, false })
        {
            float z = south ? area.MinZ + Margin + depth / 2 : area.MaxZ - Margin - depth / 2;
            float x = area.MinX + Margin;
            // Another shop starts only while more than 6 of frontage is left, so none is narrower
            // than that; up to 6 may stay bare at the end of the row.
            while (x < area.MaxX - Margin - 6)
            {
                // Normally 8 to 14 wide, cut down to what is left so that the last shop does not
                // pass the margin.
                float w = MathF.Min(8 + (float)random.NextDouble() * 6, area.MaxX - Margin - x);
                float h = 6 + (float)random.NextDouble() * 6;
                var centre = new Vector3(x + w / 2, 0, z);
                t.Solid(centre, new Vector3(w - 0.4f, h, depth), Pick(Walls, random));
                // Puts the centre of the 1.6 deep awning 0.8 beyond the street wall, so its back
                // edge touches the wall.
                float front = south ? -depth / 2 - 0.8f : depth / 2 + 0.8f;
                t.Buildings.Box(centre + new Vector3(0, 3.2f, front), new Vector3(w - 1, 0.25f, 1.6f), Pick(Walls, random).Scaled(0.7f));
                t.Buildings.Box(centre + new Vector3(0, 1.4f, front / 2 * 1.02f), new Vector3(w - 2, 2.2f, depth + 0.1f), Window);
                t.NightLights.Box(centre + new Vector3(0, 1.4f, front / 2 * 1.02f), new Vector3(w - 2.1f, 2f, depth + 0.16f), LitWindow);
                x += w;
            }
        }
        for (int i = 0; i < 3; i++) t.Tree(new Vector3(area.MinX + area.Width * (i + 1) / 4, 0, area.Centre.Z), 7, random);
    }

    private static void House(GroundRect r, TownPieces t, Random random)
    {
        // Adds the margin back on, so the gardens of neighbouring lots meet without a gap.
        t.Ground.Plane(Matrix4x4.CreateTranslation(r.Centre.X, 0.006f, r.Centre.Z), new Vector2(r.Width + 2 * Margin, r.Depth + 2 * Margin), Grass.Scaled(1.05f));
        float w = r.Width * 0.6f, d = r.Depth * 0.6f, h = 4.5f + (float)random.NextDouble() * 3;
        var wall = Pick(Walls, random);
        t.Solid(Ground(r), new Vector3(w, h, d), wall);
        // A gable roof: two tilted slabs meeting over the middle.
        var roof = random.NextDouble() < 0.5 ? Roof : new Colour(90, 90, 100);
        foreach (float side in new[] { -1f, 1f })
        {
            // The tilt of half a radian is applied before the move, and its sign drops the outer
            // end on both sides. Each slab is centred a quarter of the width out; its length of
            // 0.58 w covers just over half the width once tilted, so the two meet at the ridge and
            // reach just past the walls.
            var place = Matrix4x4.CreateRotationZ(side * -0.5f) * Matrix4x4.CreateTranslation(Ground(r) + new Vector3(side * w / 4, h + w / 8, 0));
            t.Buildings.Box(place, new Vector3(w * 0.58f, 0.3f, d + 0.6f), roof);
        }
        t.Buildings.Box(Ground(r) + new Vector3(0, 1.1f, -d / 2 - 0.05f), new Vector3(1.1f, 2.2f, 0.1f), wall.Scaled(0.5f));
        // At 0.38 of the lot from its centre the trunk clears the house, whose walls end at 0.3.
        if (random.NextDouble() < 0.7) t.Tree(Ground(r) + new Vector3(r.Width * 0.38f, 0, r.Depth * 0.38f), 5 + (float)random.NextDouble() * 3, random);
    }

    private static void Lawn(GroundRect r, TownPieces t, Random random)
    {
        t.Ground.Plane(Matrix4x4.CreateTranslation(r.Centre.X, 0.006f, r.Centre.Z), new Vector2(r.Width, r.Depth), ParkGrass);
        t.Tree(Ground(r), 8, random);
    }

    private static void Park(GroundRect area, TownPieces t, Random random)
    {
        var c = area.Centre;
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.006f, c.Z), new Vector2(area.Width, area.Depth), ParkGrass);
        // The two crossing paths lie above the grass, at 0.012 against 0.006, or the two surfaces
        // would fight for the same depth.
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.012f, c.Z), new Vector2(area.Width, 3), Sand);
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.012f, c.Z), new Vector2(3, area.Depth), Sand);
        t.Furniture.Cylinder(Matrix4x4.CreateTranslation(c.X + area.Width / 4, 0.02f, c.Z + area.Depth / 4), 7, 0.05f, Water, 20);
        for (int i = 0; i < 16; i++)
        {
            var at = new Vector3(area.MinX + 3 + (float)random.NextDouble() * (area.Width - 6), 0, area.MinZ + 3 + (float)random.NextDouble() * (area.Depth - 6));
            // The distances are wider than the things they protect: 3 from the centre line of a
            // path 3 wide, and 9 from the middle of a pond of radius 7. A rejected spot is not
            // drawn again, so a park has at most 16 trees.
            bool onPath = MathF.Abs(at.X - c.X) < 3 || MathF.Abs(at.Z - c.Z) < 3;
            bool inPond = Vector2.Distance(new(at.X, at.Z), new(c.X + area.Width / 4, c.Z + area.Depth / 4)) < 9;
            if (!onPath && !inPond) t.Tree(at, 6 + (float)random.NextDouble() * 5, random);
        }
    }

    private static void Plaza(GroundRect area, TownPieces t, Random random)
    {
        var c = area.Centre;
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.006f, c.Z), new Vector2(area.Width, area.Depth), TownPalette.Plaza);
        t.Furniture.Cylinder(Matrix4x4.CreateTranslation(c.X, 0.4f, c.Z), 6, 0.8f, Kerb, 24);
        // The water is 0.6 narrower in radius than the stone and set 0.05 higher, so it covers the
        // basin's top and leaves a stone rim.
        t.Furniture.Cylinder(Matrix4x4.CreateTranslation(c.X, 0.45f, c.Z), 5.4f, 0.8f, Water, 24);
        t.Furniture.Cylinder(Matrix4x4.CreateTranslation(c.X, 2f, c.Z), 0.6f, 3.2f, Kerb, 12);
        // The 6 repeats the basin's radius; change the two together.
        t.Posts.Add((new Vector3(c.X, 0, c.Z), 6));
        foreach (var (dx, dz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            t.Tree(new Vector3(c.X + dx * area.Width * 0.35f, 0, c.Z + dz * area.Depth * 0.35f), 7, random);
    }

    private static void Site(GroundRect area, TownPieces t, Random random)
    {
        var c = area.Centre;
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.006f, c.Z), new Vector2(area.Width, area.Depth), Sand);
        var fence = new Colour(230, 120, 40);
        // The fence stands 1 inside the block's edge, one thin wall per side.
        var inner = area.Inset(1);
        t.Solid(new Vector3(c.X, 0, inner.MinZ), new Vector3(inner.Width, 2, 0.2f), fence);
        t.Solid(new Vector3(c.X, 0, inner.MaxZ), new Vector3(inner.Width, 2, 0.2f), fence);
        t.Solid(new Vector3(inner.MinX, 0, c.Z), new Vector3(0.2f, 2, inner.Depth), fence);
        t.Solid(new Vector3(inner.MaxX, 0, c.Z), new Vector3(0.2f, 2, inner.Depth), fence);
        // A half-built frame and a crane over it.
        var steel = new Colour(140, 140, 150);
        float h = 10 + (float)random.NextDouble() * 10;
        for (int i = 0; i < 4; i++)
        {
            // Counts through the four corners: i = 0 gives (-8, -8), 1 gives (8, -8), 2 gives (-8,
            // 8) and 3 gives (8, 8). These offsets do not scale with the block, and neither do the
            // crane's.
            float x = c.X + (i % 2 == 0 ? -8 : 8), z = c.Z + (i < 2 ? -8 : 8);
            t.Buildings.Box(new Vector3(x, h / 2, z), new Vector3(0.8f, h, 0.8f), steel);
        }
        // Floor slabs at every 4 up to the frame's height: a frame 10 high gets two, at 4 and 8.
        // At 17 wide they just cover the outer faces of the columns.
        for (float y = 4; y <= h; y += 4) t.Buildings.Box(new Vector3(c.X, y, c.Z), new Vector3(17, 0.4f, 17), new Colour(170, 170, 176));
        var yellow = new Colour(250, 190, 40);
        t.Buildings.Box(new Vector3(c.X - 14, 17, c.Z + 12), new Vector3(1.2f, 34, 1.2f), yellow);
        // The jib is centred 10 from the mast, so of its 30 it has 25 on one side and 5 on the
        // other, at the mast's top.
        t.Buildings.Box(new Vector3(c.X - 4, 34, c.Z + 12), new Vector3(30, 1, 1), yellow);
    }

    private static void Depot(GroundRect area, TownPieces t, Random random)
    {
        var c = area.Centre;
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.006f, c.Z), new Vector2(area.Width, area.Depth), LotPaving);
        var shed = new Vector3(area.Width * 0.55f, 9, area.Depth * 0.45f);
        // Tucks the shed into the corner of lowest X and highest Z; the containers line the
        // opposite X edge.
        var at = new Vector3(area.MinX + Margin + shed.X / 2, 0, area.MaxZ - Margin - shed.Z / 2);
        t.Solid(at, shed, new Colour(150, 160, 170));
        t.Buildings.Box(at + new Vector3(0, 9.3f, 0), new Vector3(shed.X + 0.6f, 0.6f, shed.Z + 0.6f), new Colour(170, 70, 60));
        Colour[] boxes = { new(200, 60, 50), new(40, 110, 180), new(60, 150, 80), new(230, 170, 40) };
        for (int i = 0; i < 6; i++)
        {
            // Two columns by three rows: i % 2 picks 8 or 12 in from the edge, and i / 2 is
            // whole-number division done before the multiplication, giving rows at 6, 14 and 22.
            var spot = new Vector3(area.MaxX - 8 - (i % 2) * 4, 0, area.MinZ + 6 + i / 2 * 8);
            int stack = 1 + random.Next(3);
            var size = new Vector3(2.5f, 2.6f * stack, 6);
            // One wall entry covers the whole stack, with 2.6 of height per container. The boxes
            // drawn are 2.5 high, which leaves a thin gap between them.
            t.Walls.Add((spot, size));
            for (int s = 0; s < stack; s++) t.Buildings.Box(spot + new Vector3(0, 1.3f + s * 2.6f, 0), new Vector3(2.4f, 2.5f, 6), boxes[random.Next(boxes.Length)]);
        }
    }
}
