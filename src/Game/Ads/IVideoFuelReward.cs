namespace TaxiShift.Game.Ads;

/// <summary>What a finished rewarded video gives in the driving scene: a full tank.</summary>
public interface IVideoFuelReward
{
    void Refill();
}
