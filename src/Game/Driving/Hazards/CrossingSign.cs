using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Flow;

namespace TaxiShift.Game.Driving.Hazards;

/// <summary>
/// On the first levels, a bright marker bobbing over a walker's head while they wait at a kerb, come up to
/// one or cross the road, so a new driver sees from afar who is about to step out.
/// </summary>
public sealed class CrossingSign : Component
{
    /// <summary>The last level that shows the markers.</summary>
    public const int UpToLevel = 5;

    public SceneObject? sign;
    public PedestrianWalk? walk;

    private bool early;
    private float restHeight;

    protected override void BeforeFirstFrame()
    {
        early = StoredLevel.Read(Store) <= UpToLevel;
        walk ??= Object.Get<PedestrianWalk>();
        if (sign == null) return;
        restHeight = sign.LocalPosition.Y;
        sign.SetActive(false);
    }

    protected override void EveryFrame()
    {
        if (sign == null || walk == null) return;
        bool show = early && walk.AboutToCross;
        if (sign.ActiveSelf != show) sign.SetActive(show);
        if (show) sign.LocalPosition = sign.LocalPosition with { Y = restHeight + 0.12f * MathF.Sin(Time.Now * 5f) };
    }
}
