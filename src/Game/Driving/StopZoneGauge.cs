using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Tells the player the taxi is inside the pick-up or drop-off zone that counts now, and how close it is to
/// the stop the trip waits for (1 km/h or less), as the park bar does for the bay: a strip over the dashboard
/// whose bar fills as the taxi slows and turns green once it is slow enough.
/// </summary>
public sealed class StopZoneGauge : Component
{
    /// <summary>At this speed (km/h) and above the bar is empty.</summary>
    public const float EmptyAt = 30f;

    public const string PickText = "PICK-UP ZONE - STOP HERE", DropText = "DROP-OFF ZONE - STOP HERE", StoppedText = "STOPPED";

    public SceneObject? panel;
    public UiLabel? title;
    public UiLabel? speedText;
    public UiImage? bar;

    /// <summary>The bar's colour while the taxi is still too fast, and once it is slow enough.</summary>
    public Colour slowingColour, stoppedColour;

    // The zone touches are reported by physics steps, which a frame may lack: a touch counts this long.
    private const float TouchHolds = 0.1f;

    // Every speed the strip shows, its text made once.
    private readonly NumberTexts speedTexts = new(" km/h");

    private PessengerPick? trip;
    private RigidBody? body;
    private float insideUntil = float.NegativeInfinity;
    private bool inPickZone;

    protected override void BeforeFirstFrame()
    {
        speedTexts.Prepare(DashboardGauges.TopReadout);
        trip = Object.Get<PessengerPick>();
        body = Object.Get<RigidBody>();
        panel?.SetActive(false);
    }

    protected override void TriggerStaying(Collider other)
    {
        if (trip == null) return;
        bool pick = other.Object.Tag == GameTags.Pick && !trip.passengerMove;
        bool drop = other.Object.Tag == GameTags.Drop && trip.passengerMove;
        if (!pick && !drop) return;
        inPickZone = pick;
        insideUntil = Time.Now + TouchHolds;
    }

    protected override void EveryFrame()
    {
        if (panel == null || trip == null || body == null) return;
        bool show = Time.Now <= insideUntil && !body.IsKinematic && !trip.adCallOneTime && (inPickZone ? !trip.passengerMove : trip.passengerMove);
        if (panel.ActiveSelf != show) panel.SetActive(show);
        if (!show) return;

        float kmh = Kmh.From(body.Speed);
        bool slowEnough = Kmh.IsStopped(kmh);
        if (title != null) title.Text = inPickZone ? PickText : DropText;
        // Rounded as the dashboard rounds, so the two never disagree.
        if (speedText != null) speedText.Text = slowEnough ? StoppedText : speedTexts.OfRounded(kmh);
        if (bar == null) return;
        bar.FillAmount = slowEnough ? 1 : (EmptyAt - kmh) / (EmptyAt - Kmh.Stopped);
        bar.Colour = slowEnough ? stoppedColour : slowingColour;
    }

    protected override void Disabled() => panel?.SetActive(false);
}
