using System.Runtime.CompilerServices;
using TaxiShift.Engine;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Controls;

/// <summary>
/// The vehicle package's settings for one running game: whether it drives from on-screen controls and in
/// which mode, plus the latest command those controls give. Kept per game (not per scene), so any part of
/// the game may switch the mode even while the controls themselves are hidden.
/// </summary>
public sealed class VehicleSettings
{
    private static readonly ConditionalWeakTable<GameRuntime, VehicleSettings> perGame = new();

    public static VehicleSettings Of(GameRuntime runtime) => perGame.GetValue(runtime, _ => new VehicleSettings());

    /// <summary>The package is set up for mobile controls; without it the stored choice is not applied.</summary>
    public bool UseMobileControls { get; set; } = true;

    /// <summary>The on-screen control mode; the controls switch to it at once.</summary>
    public MobileControlMode MobileMode { get; set; } = MobileControlMode.TouchButtons;

    /// <summary>What the shown on-screen controls ask for this frame (none while they are hidden).</summary>
    public DriveCommand TouchCommand { get; internal set; }
}
