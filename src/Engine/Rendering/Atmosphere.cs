using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Rendering;

/// <summary>
/// The air of a scene, beside its sun: the sky's colours from the zenith to the horizon, stars, the
/// distance fog that fades the far town into the horizon, whether the lamps are lit, and rain.
/// Cameras that draw the sky (<see cref="ViewCamera.DrawsSky"/>) use it; without one they clear to
/// their background as before.
/// </summary>
public sealed class Atmosphere : Component
{
    public Colour Zenith { get; set; } = new(84, 142, 214);
    public Colour Horizon { get; set; } = new(196, 222, 240);

    /// <summary>0 none, 1 a full night sky of stars.</summary>
    public float Stars { get; set; }

    /// <summary>Fog begins at this distance from the eye (metres) and hides everything at <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; } = 160f;
    public float FogEnd { get; set; } = 520f;

    /// <summary>Street lamps, windows and car lights are on (dusk and night).</summary>
    public bool LightsOn { get; set; }

    /// <summary>0 dry, 1 soaked: darker, sheened roads.</summary>
    public float Wetness { get; set; }

    /// <summary>Rain falls across the view.</summary>
    public bool Raining { get; set; }
}
