namespace TaxiShift.Vehicle.Cameras;

/// <summary>The vehicle camera's views: behind the car, in the driver's seat, low beside a wheel.</summary>
public enum CameraView
{
    Chase,
    Hood,
    Wheel,
}
