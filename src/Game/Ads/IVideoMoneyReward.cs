namespace TaxiShift.Game.Ads;

/// <summary>A screen that pays money when a rewarded video has been watched to the end.</summary>
public interface IVideoMoneyReward
{
    void Addmoney();
}
