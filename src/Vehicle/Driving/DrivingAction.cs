namespace TaxiShift.Vehicle.Driving;

/// <summary>What the driver can do from the keyboard or the pad while driving.</summary>
public enum DrivingAction { Throttle, Brake, SteerLeft, SteerRight, Handbrake, NextView, Pause, Drink, BigMap, Refuel }
