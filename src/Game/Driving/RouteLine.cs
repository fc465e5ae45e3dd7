using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The way to the current target drawn on both maps: the shortest legal drive along the streets, as the
/// autopilot would take it, laid as a line of flat bars on the map layer under the icons. Planned again for
/// a new target or when the taxi strays from it; the stretch already driven falls away as the taxi goes.
/// </summary>
public sealed class RouteLine : Component
{
    /// <summary>Further than this (m) from the line counts as having left it.</summary>
    public const float LeaveDistance = 10f;

    /// <summary>The line's width on the minimap, m; the big map widens it with its zoom.</summary>
    public const float Width = 5f;

    // Metres of big-map half-height per metre of line width.
    private const float BigMapWidening = 60f;

    private const float Lift = 3f, RefindSeconds = 1f;

    public TownMap? town;
    public GameUI? map;

    /// <summary>The bars the line is drawn with, reused for every plan.</summary>
    public List<SceneObject> bars = new();

    public List<Vector2> Route { get; private set; } = new();

    /// <summary>The stretch of the route (point i to i + 1) the taxi is on.</summary>
    public int Leg { get; private set; }

    private RoutePlanner? planner;
    private PessengerPick? trip;
    private SceneObject? goal;
    private float refindIn, drawnWidth;
    private int drawnFrom = -1;

    protected override void BeforeFirstFrame()
    {
        if (town != null) planner = new RoutePlanner(new StreetGraph(town));
        HideFrom(0);
    }

    protected override void EveryFrame()
    {
        if (planner == null || map?.mapUI.mapPlane == null || Taxi() is not { } taxi) return;
        var target = taxi.GuidanceTarget();
        if (target == null)
        {
            if (goal != null) HideFrom(0);
            goal = null;
            return;
        }
        var car = taxi.Object;
        var here = new Vector2(car.Position.X, car.Position.Z);
        if (target != goal || DistanceFromLine(here) > LeaveDistance)
        {
            var heading = Vector2.Normalize(new Vector2(car.Forward.X, car.Forward.Z) + new Vector2(0, 1e-5f));
            Route = planner.Plan(here, heading, new Vector2(target.Position.X, target.Position.Z));
            goal = target;
            Leg = 0;
            drawnFrom = -1;
        }
        Advance(here);
        Draw(here);
    }

    private PessengerPick? Taxi()
    {
        if (trip is { Object.ActiveInHierarchy: true }) return trip;
        refindIn -= Time.UnscaledDeltaTime;
        if (refindIn > 0) return null;
        refindIn = RefindSeconds;
        trip = FindWithTag(Vehicle.VehicleTags.Player)?.Get<PessengerPick>();
        return trip;
    }

    private float DistanceFromLine(Vector2 p) =>
        Route.Count < 2 ? float.MaxValue : LevelCheck.DistanceToSegment(p, Route[Leg], Route[Leg + 1]);

    // Onto the next stretch once the taxi is past the end of this one or closer to the next.
    private void Advance(Vector2 p)
    {
        while (Leg < Route.Count - 2)
        {
            var a = Route[Leg];
            var ab = Route[Leg + 1] - a;
            bool past = ab.LengthSquared() < 0.01f || Vector2.Dot(p - a, ab) / ab.LengthSquared() >= 1f;
            if (!past && LevelCheck.DistanceToSegment(p, Route[Leg + 1], Route[Leg + 2]) >= DistanceFromLine(p)) break;
            Leg++;
        }
    }

    private void Draw(Vector2 here)
    {
        if (Route.Count < 2) return;
        float width = map!.panels.bigMap is { ActiveInHierarchy: true } && map.mapUI.bigMapView is { } big
            ? MathF.Max(Width, MathF.Abs(big.OrthographicSize) / BigMapWidening) : Width;
        float y = map.mapUI.mapPlane!.Position.Y + Lift;
        // The first bar starts where the taxi is along its stretch; the others move only when the plan or the stretch changes.
        var a = Route[Leg];
        var ab = Route[Leg + 1] - a;
        float t = ab.LengthSquared() < 0.01f ? 1 : Math.Clamp(Vector2.Dot(here - a, ab) / ab.LengthSquared(), 0, 1);
        if (bars.Count > 0) Lay(bars[0], a + ab * t, Route[Leg + 1], y, width);
        if (drawnFrom == Leg && drawnWidth == width) return;
        drawnFrom = Leg;
        drawnWidth = width;
        int bar = 1;
        for (int i = Leg + 1; i < Route.Count - 1 && bar < bars.Count; i++, bar++) Lay(bars[bar], Route[i], Route[i + 1], y, width);
        HideFrom(bar);
    }

    private static void Lay(SceneObject bar, Vector2 from, Vector2 to, float y, float width)
    {
        var d = to - from;
        float length = d.Length();
        if (!bar.ActiveSelf) bar.SetActive(true);
        var middle = (from + to) / 2;
        bar.Position = new Vector3(middle.X, y, middle.Y);
        bar.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(d.X, d.Y));
        // Longer by the width so the bars overlap into square corners.
        bar.LocalScale = new Vector3(width, 1, length + width);
    }

    private void HideFrom(int first)
    {
        for (int i = first; i < bars.Count; i++)
            if (bars[i].ActiveSelf) bars[i].SetActive(false);
    }
}
