using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

// Choosing where the arrow points.
public sealed partial class PessengerPick
{
    public void DirectionalArrow(Locations _loc)
    {
        if (directions != null)
        {
            switch (_loc)
            {
                case Locations.Park:
                    directions.TrackingParkLocation = parkBoxPoint is { Count: > 0 } ? parkBoxPoint[0] : null;
                    break;
                case Locations.Drop:
                    directions.TrackingDropLocation = CurrentPoint(false);
                    break;
                case Locations.Pick:
                    directions.TrackingPickLocation = CurrentPoint(true);
                    break;
            }
        }
        loc = _loc;
    }

    /// <summary>Where the guidance sends the taxi now: the current pick or drop point, or the bay; none when the trip is done.</summary>
    public SceneObject? GuidanceTarget() => loc switch
    {
        Locations.Pick when passengerLeft > 0 => CurrentPoint(true),
        Locations.Drop when passengerLeft > 0 => CurrentPoint(false),
        Locations.Park => parkBoxPoint is { Count: > 0 } bays ? bays[0] : null,
        _ => null,
    };
}
