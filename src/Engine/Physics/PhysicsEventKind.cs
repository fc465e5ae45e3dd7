namespace TaxiShift.Engine.Physics;

/// <summary>Which moment a physics event becomes.</summary>
internal enum PhysicsEventKind { TriggerEntered, TriggerStaying, TriggerLeft, Collided }
