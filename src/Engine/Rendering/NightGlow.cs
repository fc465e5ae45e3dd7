namespace TaxiShift.Engine.Rendering;

/// <summary>How a mesh renderer shows when the scene's lamps are lit (<see cref="Atmosphere.LightsOn"/>).</summary>
public enum NightGlow
{
    /// <summary>Always lit by the sun like everything else.</summary>
    None,

    /// <summary>Lit by the sun by day, shining by itself at night: windows, lamp heads, car lights.</summary>
    AtNight,

    /// <summary>Only there at night, shining by itself: the pools of light under lamps, headlight beams.</summary>
    OnlyAtNight,
}
