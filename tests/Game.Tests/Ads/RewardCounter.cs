using TaxiShift.Engine.Objects;
using TaxiShift.Game.Ads;

namespace TaxiShift.Game.Tests.Ads;

/// <summary>Stands in for the garage and the fuel timer: counts what a video paid.</summary>
internal sealed class RewardCounter : Component, IVideoMoneyReward, IVideoFuelReward
{
    public int Money, Refills;
    public void Addmoney() => Money++;
    public void Refill() => Refills++;
}
