using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Garage;

/// <summary>What the daily-reward builder made: the menu's reward button, the calendar panel and the component.</summary>
public sealed record DailyRewardParts(SceneObject MenuButton, SceneObject Panel, DailyReward Reward);
