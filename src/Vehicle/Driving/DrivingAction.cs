namespace TaxiShift.Vehicle.Driving;

/// <summary>What the player can do from the keyboard or the pad: drive, and (from MenuUp on) move through menus.</summary>
public enum DrivingAction
{
    Throttle, Brake, SteerLeft, SteerRight, Handbrake, NextView, Pause, Drink, BigMap, Refuel,
    MenuUp, MenuDown, MenuLeft, MenuRight, MenuPress,
}
