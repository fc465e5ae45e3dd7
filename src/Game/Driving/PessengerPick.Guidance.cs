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
}
