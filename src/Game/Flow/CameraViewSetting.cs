using TaxiShift.Engine.Objects;
using TaxiShift.Vehicle.Cameras;

namespace TaxiShift.Game.Flow;

/// <summary>Starts the driving camera in the view the player chose in the settings.</summary>
public sealed class CameraViewSetting : Component
{
    protected override void Created()
    {
        if (FindComponent<VehicleCamera>() is { } camera) camera.startView = (CameraView)GameSettings.CameraView(Runtime);
    }
}
