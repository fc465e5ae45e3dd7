using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The drawing code of a scene's first frame that needs no GL, run once on the code warm-up's thread:
/// making a night sky's dome and sorting a long draw list both ways, so the generic code they use is
/// compiled before the driving scene first draws.
/// </summary>
internal static class DrawingRehearsal
{
    // Long enough that the sort partitions rather than insertion-sorts, as a town's lists do.
    private const int Draws = 40;

    public static void Run()
    {
        SkyDome.Build(Colour.White, Colour.Black, stars: 1f);
        var list = new DrawList();
        for (int i = 0; i < Draws; i++)
        {
            var at = new Vector3(i * 7 % Draws, 0, i);
            list.Add(default, Matrix4x4.Identity, Colour.White, glows: false, new Bounds(at, at + Vector3.One), Vector3.Zero);
        }
        list.SortNearFirst();
        list.SortFarFirst();
    }
}
